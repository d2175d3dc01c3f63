using System.Collections;
using System.Reflection;
using System.Text.RegularExpressions;
using Plinthwick.Content;

namespace Plinthwick.Tests;

/// <summary>
/// What the game can send a player to. Any address it ships either leads to a page that exists and is meant, or nowhere:
/// an invented one is a dead end, or a name that someone else may come to own.
/// </summary>
public sealed partial class ShippedAddressTests
{
    /// <summary>The other free racing games the other-games window links to.</summary>
    private static readonly string[] Allowed = ["https://supertuxkart.net", "https://www.speed-dreams.net"];

    [Fact]
    public void Every_address_in_the_configuration_and_the_scenes_is_one_of_the_other_games_sites()
    {
        string folder = Directory.CreateTempSubdirectory("plinthwick-key-").FullName;
        try
        {
            string[] found =
            [
                .. Addresses(
                    CoreSetup.Configuration(BundleKey.For(folder)), AdsSetup.Settings(), GameSetup.Settings(), StoreSetup.Settings(),
                    LauncherScene.Build(), GarageScene.Build(), LevelScene.Build()),
            ];

            // Both games are linked to, the first also from the promo card, and nothing else anywhere.
            Assert.Equal(Allowed, found.Distinct().Order(StringComparer.Ordinal));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void The_finder_sees_an_address_in_any_field_a_bundle_stores_and_nothing_in_plain_text()
    {
        var promo = new StartPromo { url = "https://example.net/promo" };
        var row = new UIMoreGamesElementMono();
        row.m_value.m_settings.m_url.m_android = "HTTP://example.org";
        var core = new CoreObject();
        (core.m_core.m_social.m_urlYouTube, core.m_core.m_legal.m_termsMessage) = ("www.example.com/watch", "READ THE TERMS: NOTHING IS SENT.");
        var scene = new Scene();
        scene.Add("Promo").Add(promo);
        scene.Add("Rows").AddChild("Row").Add(row);

        Assert.Equal(["HTTP://example.org", "https://example.net/promo", "www.example.com/watch"], Addresses(core, promo).Order(StringComparer.Ordinal));
    }

    /// <summary>Every address in the stored fields of these units and of all they refer to.</summary>
    private static List<string> Addresses(params object[] units)
    {
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        var found = new List<string>();
        foreach (object unit in units) Walk(unit);
        return found;

        void Walk(object? value)
        {
            switch (value)
            {
                case null:
                    return;
                case string text:
                    found.AddRange(Address().Matches(text).Select(match => match.Value));
                    return;
                case Scene scene:
                    Walk(scene.Contents);
                    return;
                case Component { SceneObject: { } owner }:
                    Walk(owner);
                    return;
                case not ValueType when !seen.Add(value):
                    return;
                case SceneObject tree:
                    // A tree is walked once, from its root, and its nodes only through it.
                    SceneObject root = tree.Transform.Root.SceneObject;
                    if (root != tree && !seen.Add(root)) return;
                    foreach (EngineObject node in Serialiser.NodesOf(root)) Fields(node);
                    return;
                case IDictionary map:
                    foreach (DictionaryEntry entry in map)
                    {
                        Walk(entry.Key);
                        Walk(entry.Value);
                    }

                    return;
                case IEnumerable items:
                    if (HoldsNoText(ItemType(value.GetType()))) return;
                    foreach (object? item in items) Walk(item);
                    return;
                default:
                    if (!HoldsNoText(value.GetType())) Fields(value);
                    return;
            }
        }

        void Fields(object owner)
        {
            foreach (Layout.StoredField field in Layout.Of(owner.GetType()).Fields) Walk(field.Info.GetValue(owner));
        }
    }

    /// <summary>Numbers and vectors, and so lists of them such as pixels and vertices, need no walk.</summary>
    private static bool HoldsNoText(Type? type) =>
        type is { IsValueType: true } && type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic).All(field => field.FieldType.IsValueType);

    private static Type? ItemType(Type list) =>
        list.IsArray ? list.GetElementType() : list.GetInterfaces().FirstOrDefault(face => face.IsGenericType && face.GetGenericTypeDefinition() == typeof(IEnumerable<>))?.GetGenericArguments()[0];

    [GeneratedRegex(@"\b[a-z][a-z0-9+.\-]*://[^\s""'<>]*|\bwww\.[^\s""'<>]+", RegexOptions.IgnoreCase)]
    private static partial Regex Address();
}
