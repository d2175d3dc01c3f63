/*
 * Checks the helpers in Common and the list type Tools.Enum by comparing their results with fixed
 * expectations. The tests are independent of one another, and the file listing test writes a small
 * folder tree under the game's data folder first.
 */
using Plinthwick.Tools;

namespace Plinthwick.Tests;

public sealed class CommonToolTests : EngineTest
{
    [Fact]
    public void Unique_ranges_come_in_shuffles_of_the_whole_range()
    {
        // Five picks from three values are one whole shuffle and the start of another: the first
        // three contain 0, 1 and 2, and the last two differ from each other.
        List<int> picked = Common.RandomUniqueRange(5, 3);
        Assert.Equal([0, 1, 2], picked[..3].Order());
        Assert.Equal(2, picked[3..].Distinct().Count());
        Assert.All(picked, value => Assert.InRange(value, 0, 2));
        Assert.Empty(Common.RandomUniqueRange(3, 0));
        Assert.Equal([0], Common.RandomUniqueRange(3, 1).Distinct());
    }

    [Fact]
    public void Digests_and_random_strings_have_their_fixed_forms()
    {
        Assert.Equal("d41d8cd98f00b204e9800998ecf8427e", Common.Md5Sum(""));
        Assert.Equal("7215ee9c7d9dc229d2921a40e899ec5f", Common.Md5Sum(" "));
        Assert.Matches("^[a-z0-9]{40}$", Common.RandomString(40));
    }

    [Fact]
    public void File_listings_skip_side_files_and_name_subfolder_entries_by_their_path()
    {
        string folder = Path.Combine(Platform.App.DataFolder, "listing");
        Directory.CreateDirectory(Path.Combine(folder, "cars", "paints"));
        foreach (string file in (string[])["intro.ogg", "intro.ogg.meta", "cars/hatch.car", "cars/paints/red.paint"]) File.WriteAllText(Path.Combine(folder, file), "");

        // The order is part of the expectation, and subfolder entries use forward slashes. With
        // both flags set, the next call drops the extension and the subfolders, leaving intro.
        Assert.Equal(["cars/hatch.car", "cars/paints/red.paint", "intro.ogg"], Common.GetFileNames(folder, false, false));
        Assert.Equal(["intro"], Common.GetFileNames(folder, true, true));
        // A missing folder yields a list with one marker entry instead of an exception.
        Assert.Equal([Common.MissingFolder], Common.GetFileNames(Path.Combine(folder, "none"), false, false));
    }

    [Fact]
    public void A_drop_down_takes_its_names_from_an_enumeration_type_or_a_list()
    {
        Assert.Equal(["hatchback", "rally"], new Tools.Enum(typeof(CarNames)).items);
        // A type that is not an Enumeration has no names to offer, so the list falls back to the
        // single unassigned entry.
        Assert.Equal([Tools.Enum.Unassigned], new Tools.Enum(typeof(string)).items);
        Assert.Equal(["a", "b"], new Tools.Enum("a", "b").items);
    }

    private sealed class CarNames : Tools.Enum.Enumeration
    {
        /// <summary>
        /// Hides the inherited items, so the names must be read from the type passed in and not
        /// from its base.
        /// </summary>
        public static new readonly string[] items = ["hatchback", "rally"];
    }
}
