namespace Plinthwick;

public sealed partial class GameSettings
{
    public static partial class Classes
    {
        /// <summary>Questions over the player's whole progress.</summary>
        public sealed class Statistics
        {
            /// <summary>The share of both careers' levels won; NaN while both are empty.</summary>
            public float GetOverallProgress() =>
                (career.GetCompletedCount() + careerX.GetCompletedCount()) / (float)(career.collection.Count + careerX.collection.Count);
        }
    }
}
