namespace Plinthwick;

public sealed partial class UIFinish
{
    /// <summary>One is drawn for every win.</summary>
    public static readonly IReadOnlyList<string> compliments =
    [
        "AWESOME", "PERFECT", "INCREDIBLE", "UNBELIEVABLE", "WONDERFUL", "IMPRESSIVE", "GREAT", "FABULOUS", "SUPERB", "MARVELOUS",
        "EXCELLENT", "AMAZING", "GOOD WORK", "SUPER", "WOW", "TERRIFIC", "SENSATIONAL", "CONGRATULATIONS", "OUTSTANDING", "FANTASTIC",
        "TREMENDOUS", "STUPENDOUS", "MAGNIFICENT", "WELL DONE", "MUY BIEN", "SUPER-DUPER", "COOL", "Good for you!",
        "Nothing can stop you now", "You are very good at that", "That\u2019s the best ever", "That\u2019s better than ever",
    ];
}
