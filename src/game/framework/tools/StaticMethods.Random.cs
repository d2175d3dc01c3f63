namespace Plinthwick;

public static partial class StaticMethods
{
    /// <summary>
    /// An index drawn with the chance of its weight in the total. Needs at least one weight, and none negative. A draw that
    /// lands exactly on a running sum takes the index the bisection meets first, so all-zero weights give the middle one.
    /// </summary>
    public static int RandomChoiceFollowingDistribution(List<float> probabilities)
    {
        var sums = new float[probabilities.Count];
        float running = 0f;
        for (int i = 0; i < sums.Length; i++) sums[i] = running += probabilities[i];

        float drawn = Chance.Between(0f, sums[^1]);
        int low = 0;
        int high = sums.Length - 1;
        while (low <= high)
        {
            int middle = low + (high - low) / 2;
            if (sums[middle] == drawn) return middle;
            if (sums[middle] < drawn) low = middle + 1;
            else high = middle - 1;
        }

        return low;
    }
}
