/*
 * Checks that numbers follow the current culture both ways: a unit bar writes its value and
 * maximum with that culture's separators, and a decimal field turns the other mark into the
 * culture's own as it is typed. The culture is set before the widgets are built and put back in
 * the finally block, so a failed assertion cannot leave it behind.
 */
using System.Globalization;
using Plinthwick.Content;

namespace Plinthwick.Tests;

public sealed class CultureTests : ScreenTest
{
    [Theory]
    [InlineData("de-DE", "1.250 / 10.000", "2.5", "2,5")]
    [InlineData("en-GB", "1,250 / 10,000", "2,5", "2.5")]
    public void Numbers_are_shown_and_typed_in_the_player_s_culture(string culture, string bar, string typed, string kept)
    {
        CultureInfo before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        try
        {
            SceneObject box = Box(Screen);
            Label label = box.AddChild("Label", new RectTransform()).Add(new Label { Font = Typeface.Inter });
            var units = box.Add(new KitUnitBar { Fill = box.Get<Image>()!, Label = label, MaxValue = 10_000 });
            units.SetValue(1250);
            Assert.Equal(bar, label.Text);

            SceneObject root = Box(Screen, y: 200, width: 300);
            Label text = root.AddChild("Text", RectTransform.Stretched()).Add(new Label { Font = Typeface.Inter });
            var field = root.Add(new InputField { TextLabel = text, Content = TextContent.DecimalNumber });
            // The field's box spans 0 to 300 across and 200 to 300 up, so this point gives it the
            // typing focus.
            Click(50, 250);
            Frame(InputEvent.Typed(typed));
            Assert.Equal(kept, field.Text);
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }
}
