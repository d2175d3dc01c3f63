/*
 * Checks a screen label that changes in every frame, which must not allocate, and a text in the
 * world, whose bounds must follow its position and content.
 */
using Plinthwick.Content;

namespace Plinthwick.Tests;

public sealed class LabelTests : EngineTest
{
    [Fact]
    public void ARunningTimerIsRedrawnWithoutAllocating()
    {
        SceneObject canvas = SceneObject.Create("Canvas", new RectTransform()).Add<Canvas>().SceneObject;
        Label label = canvas.AddChild("Timer", new RectTransform()).Add(new Label { Font = Typeface.Inter, BestFit = true, Shadow = Color.Black });
        int frame = 0;
        // Runs after the drawing, so the label's text is always one step ahead of the vertices.
        Host.Rendered += () => label.SetText(++frame % 2 == 0 ? "<color=red>0:10</color>" : "0:9");

        Assert.Equal(0, AllocatedInSteadyFrames());
        Assert.Equal("<color=red>0:10</color>", label.Text);
        // The last text drawn was "0:9": three letters, each with a shadow, at four corners make
        // 24.
        Assert.Equal("0:9".Length * 2 * 4, Host.Engine.UiDrawList.Vertices.Length);
    }

    [Fact]
    public void TextInTheWorldIsCentredOnItsObjectAndFollowsItsText()
    {
        Text3D sign = SceneObject.Create("Sign").Add(new Text3D { Font = Typeface.Inter, Text = "HH", FontSize = 2f });
        sign.Transform.Position = new Vector3(5f, 3f, 0f);
        Bounds before = sign.Bounds;
        sign.Text = "HHHH";

        Assert.InRange(Vector3.Distance(sign.Transform.Position, sign.Bounds.Center), 0f, 0.05f);
        // Twice the letters come to nearly twice the width.
        Assert.InRange(sign.Bounds.Size.X / before.Size.X, 1.8f, 2f);
        Assert.Same(Typeface.Inter.Atlas, sign.DrawnMaterialAt(0).GetTexture(Properties.MainTex));
    }
}
