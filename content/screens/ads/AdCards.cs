namespace Plinthwick.Content;

/// <summary>
/// What the house ads say, read off the game's own roster and career: each car with its price and the level that opens it,
/// and each level with its task and what a first win pays.
/// </summary>
public static class AdCards
{
    private static readonly Dictionary<string, (string Line, Color Paint)> Cars = new()
    {
        [Hatchback.TemplateName] = ("THE START CAR: FORGIVING, AND QUICK OFF THE LINE.", Color.Hex("#FFB020")),
        [MuscleCoupe.TemplateName] = ("REAR DRIVE THAT DRIFTS AT A TOUCH OF THE HANDBRAKE.", Color.Hex("#E8323C")),
        [RallyCar.TemplateName] = ("ALL-WHEEL DRIVE AND LONG TRAVEL: IT LANDS ANYTHING.", Color.Hex("#2F7BFF")),
        [Pickup.TemplateName] = ("HEAVY AND DURABLE: IT SHRUGS OFF THE HITS.", Color.Hex("#4CC86A")),
        [Supercar.TemplateName] = ("THE PRIZE: UNDER 3 S TO 100 KM/H FULLY UPGRADED.", Color.Hex("#00E5FF")),
        [Bus.TemplateName] = ("SIX WHEELS AND OVER 10 M LONG, JUST FOR FUN.", Color.Hex("#F2F2F2")),
    };

    public static UIAdCard.HouseCardCollection All()
    {
        var cards = new UIAdCard.HouseCardCollection();
        foreach (GameSetup.CarEntry car in GameSetup.CarTable)
        {
            (string line, Color paint) = Cars[car.Template];
            string price = car.Price.Value == 0 ? "YOURS FROM THE START." : $"{{0}}, FROM PLAYER LEVEL {car.Level}.";
            cards.Add(Card("IN THE GARAGE", Spaced(car.Template), line + " " + price, AdArt.Studio(car.Template, paint), car.Price));
        }

        Texture track = AdArt.Track();
        foreach (CareerLevel level in Career.Levels)
        {
            StuntsLevel settings = level.Level;
            string task = Task(settings.tasks.taskList.FirstOrDefault());
            cards.Add(Card($"CAREER  ·  LEVEL {settings.levelID}", task, "A FIRST WIN PAYS {0}. FUEL UP AND GO.", track, CareerCards.FullReward(settings), AdArt.TrackArea));
        }

        return cards;
    }

    /// <param name="line">Names <paramref name="amount"/> at "{0}"; the card writes it as the player reads numbers.</param>
    private static UIAdCard.HouseCard Card(string badge, string headline, string line, Texture picture, Points amount, Rect? area = null) =>
        new() { m_badge = badge, m_headline = headline, m_line = line, m_amount = amount, m_picture = picture, m_pictureArea = area ?? Rect.Unit };

    private static string Task(Enums.LevelTask kind) => kind switch
    {
        Enums.LevelTask.Timer => "BEAT THE CLOCK",
        Enums.LevelTask.Speed => "HOLD YOUR SPEED",
        Enums.LevelTask.Destroy => "SMASH THE TARGETS",
        Enums.LevelTask.ThrowOff => "KNOCK THEM OFF THE TRACK",
        Enums.LevelTask.Drift => "DRIFT IT",
        _ => "MAKE EVERY CHECKPOINT",
    };

    /// <summary>"MuscleCoupe" reads "MUSCLE COUPE".</summary>
    private static string Spaced(string template) =>
        string.Concat(template.Select((letter, i) => i > 0 && char.IsUpper(letter) ? " " + letter : letter.ToString())).ToUpperInvariant();
}
