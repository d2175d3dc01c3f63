namespace Plinthwick.Content;

/// <summary>
/// What the cars stand on: a turntable whose top is where the roster puts the lowest wheel, and for cars too long for it a
/// stand that runs out in front of and behind it. The turntable does not turn: the camera goes round instead.
/// </summary>
public static class GarageStand
{
    /// <summary>The roster puts a car's lowest wheel point this high.</summary>
    public const float Top = 0.4f;

    public const float Radius = 3.3f;

    /// <summary>Out to here along z, for cars of up to about twelve metres.</summary>
    private const float StandReach = 6.6f;

    private const float StandWidth = 3.1f;

    public static void AddTo(Scene scene)
    {
        SceneObject stand = scene.Add("Stand");
        Turntable().AddTo(stand);

        // One plate carries every car, the long ones too; what shows of it is the turntable and the extra stand.
        stand.Add(new BoxCollider { Center = new Vector3(0f, Top / 2f, 0f), Size = new Vector3(StandWidth + 2f, Top, StandReach * 2f) });

        SceneObject extra = stand.AddChild("Additional stand");
        Extension().AddTo(extra);
        extra.Add<AdditionalStand>();

        SceneObject blob = stand.AddChild("Contact shadow");
        blob.Transform.Pose = new Pose(new Vector3(0f, Top + 0.9f, 0f), Quaternion.Euler(90f, 0f, 0f));
        blob.Add(new ProjectedShadow { ShadowColor = Color.Black, ShadowOpacity = 0.5f, Size = new Vector2(2.3f, 4.8f), Reach = 1.4f });
    }

    private static Material TopFinish => Materials.Metal(Color.Hex("#2B313B"), gloss: 0.55f, metallic: 0.6f);

    private static Material Side => Materials.Lit(Color.Hex("#0F1216"), gloss: 0.7f);

    private static Material Inlay => Materials.Metal(Color.Hex("#8C99AB"), gloss: 0.8f);

    private static Material Glow => Materials.Glowing(Theme.Accent, strength: 2.8f);

    private static Shape Turntable()
    {
        Material top = TopFinish, inlay = Inlay;
        Profile face = Profile.From(0f, Top).With(top)
            .To(1.15f, Top).With(inlay).To(1.19f, Top).With(top)
            .To(2.35f, Top).With(inlay).To(2.39f, Top).With(top)
            .To(Radius - 0.1f, Top);
        Profile edge = Profile.From(Radius - 0.1f, Top).With(Side).To(Radius, Top - 0.05f).To(Radius, Top - 0.13f)
            .To(Radius, Top - 0.19f).With(Glow).To(Radius, Top - 0.26f).With(Side)
            .To(Radius + 0.35f, Top - 0.3f).To(Radius + 0.4f, 0f);
        return Shape.Merge(Shape.Lathe(face, 96), Shape.Lathe(edge, 96));
    }

    /// <summary>A plinth ahead of the turntable and one behind, meeting its rim, in one mesh so that one switch shows both.</summary>
    private static Shape Extension()
    {
        float start = MathF.Sqrt(Radius * Radius - StandWidth * StandWidth / 4f) - 0.15f;
        float length = StandReach - start;

        // A hair under the turntable, so that where the two overlap the turntable wins.
        const float Under = 0.005f;
        Shape block = Shape.Box(StandWidth, Top - Under, length, bevel: 0.05f).Move(0f, (Top - Under) / 2f, start + length / 2f).With(TopFinish);
        Shape strip = Shape.Box(StandWidth + 0.02f, 0.07f, length - 0.1f).Move(0f, Top - 0.22f, start + length / 2f).With(Glow);
        Shape end = Shape.Box(StandWidth - 0.1f, 0.07f, 0.02f).Move(0f, Top - 0.22f, StandReach + 0.005f).With(Glow);
        Shape half = Shape.Merge(block, strip, end);
        return Shape.Merge(half, half.Copy().Rotate(0f, 180f, 0f));
    }
}
