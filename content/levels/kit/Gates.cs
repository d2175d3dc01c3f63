namespace Plinthwick.Content;

/// <summary>
/// Checkpoint gates across the road: the glowing curtains of the chain, the invisible save gates and the finish with its sign.
/// The track stands the arch over every gate, so a gate brings only its light, which goes out once it is passed.
/// </summary>
public static class Gates
{
    /// <summary>Metres of clear height under the arch, which the trigger fills.</summary>
    private const float Height = 6f;

    /// <summary>The arch stands this far out from each edge of the road.</summary>
    private const float Margin = 1.6f;

    /// <param name="pose">On the road's surface, in its middle, looking along it.</param>
    /// <param name="width">Of the road, so that the curtain reaches the arch's feet on either side.</param>
    public static StuntCheckpoint Add(SceneObject level, Pose pose, Enums.CheckpointType type, float width)
    {
        SceneObject gate = level.AddChild(type + " gate");
        gate.Transform.Pose = pose;
        SceneObject plane = gate.AddChild("Plane");
        float opening = width + Margin * 2f;

        // The trigger is the plane's, so that a hidden gate cannot be passed; the gate itself hears it through this.
        plane.Add(new BoxCollider { IsTrigger = true, Center = new Vector3(0f, Height / 2f, 0f), Size = new Vector3(opening, Height, 1f) });
        plane.Add<StuntsCollider>();
        var checkpoint = new StuntCheckpoint { type = type, m_plane = plane, m_arrow = gate.AddChild("Arrow") };
        if (type != Enums.CheckpointType.Start) checkpoint.m_planeMeshRenderer = Curtain(opening, type).AddTo(plane);
        if (type == Enums.CheckpointType.Finish) checkpoint.m_text = Lettering(gate, plane, opening);
        return gate.Add(checkpoint);
    }

    /// <summary>The glowing sheet across the opening, seen from both sides.</summary>
    private static Shape Curtain(float opening, Enums.CheckpointType type)
    {
        Shape sheet = Shape.Quad(opening, Height).Rotate(-90f, 0f, 0f).Move(0f, Height / 2f, 0f);
        return Shape.Merge(sheet, sheet.Copy().Flip()).With(type == Enums.CheckpointType.Finish ? KitLooks.FinishPlane : KitLooks.GatePlane);
    }

    /// <summary>
    /// A dark sign hung on the middle of the arch's chequered banner, just in front of it so that the two never fight for
    /// the same depth, with the word on the side the cars come from.
    /// </summary>
    private static TextMesh Lettering(SceneObject gate, SceneObject plane, float opening)
    {
        const float SignHeight = 5.6f;
        Shape.Extrude(Profile.Rectangle(MathF.Min(opening * 0.5f, 7f), 1.1f, radius: 0.1f), 0.2f).Move(0f, SignHeight, 0f).With(KitLooks.Board)
            .AddTo(plane.AddChild("Sign"));
        SceneObject label = gate.AddChild("Label");
        label.Transform.LocalPosition = new Vector3(0f, SignHeight, -0.12f);
        Content.Lettering.AddTo(label, "FINISH", 1.1f);
        return label.Add(new TextMesh { Text = "FINISH", FontSize = 1.1f });
    }
}
