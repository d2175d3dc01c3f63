namespace Plinthwick.Content;

/// <summary>Checkpoint gates across the road: the cyan arches of the chain, the invisible save gates and the chequered finish.</summary>
public static class Gates
{
    /// <summary>Metres of clear height under the arch, which the trigger fills.</summary>
    private const float Height = 6f;

    /// <summary>The arch stands this far out from each edge of the road.</summary>
    private const float Margin = 1.6f;

    /// <param name="pose">On the road's surface, in its middle, looking along it.</param>
    /// <param name="width">Of the road, so that the arch stands clear of it.</param>
    /// <param name="arch">False where the track already stands an arch over the spot: the gate then brings only its light.</param>
    public static StuntCheckpoint Add(SceneObject level, Pose pose, Enums.CheckpointType type, float width, bool arch = true)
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
        if (type is Enums.CheckpointType.Regular or Enums.CheckpointType.Finish && arch) Arch(opening, type).AddTo(plane.AddChild("Arch"));
        if (type == Enums.CheckpointType.Finish) checkpoint.m_text = Lettering(gate, plane, opening);
        return gate.Add(checkpoint);
    }

    /// <summary>The glowing sheet across the opening, seen from both sides.</summary>
    private static Shape Curtain(float opening, Enums.CheckpointType type)
    {
        Shape sheet = Shape.Quad(opening, Height).Rotate(-90f, 0f, 0f).Move(0f, Height / 2f, 0f);
        return Shape.Merge(sheet, sheet.Copy().Flip()).With(type == Enums.CheckpointType.Finish ? KitLooks.FinishPlane : KitLooks.GatePlane);
    }

    /// <summary>A square bar swept up one side, over the top with rounded corners, and down the other.</summary>
    private static Shape Arch(float opening, Enums.CheckpointType type)
    {
        float half = opening / 2f + 0.3f;
        Profile outline = Profile.Line((-half, -0.3f), (-half, Height + 0.4f), (half, Height + 0.4f), (half, -0.3f)).Rounded(1.5f, steps: 6);
        Pose[] path = Paths.Along([.. outline.Points.Select(point => new Vector3(point.Position, 0f))], Vector3.Forward);
        Material look = type == Enums.CheckpointType.Finish ? KitLooks.Chequered : TrackLooks.Arch;
        return Shape.Sweep(Profile.Rectangle(0.55f, 0.7f, radius: 0.12f, steps: 2), path).With(look);
    }

    /// <summary>A dark banner on the arch's crown with the word on the side the cars come from.</summary>
    private static TextMesh Lettering(SceneObject gate, SceneObject plane, float opening)
    {
        Shape.Extrude(Profile.Rectangle(MathF.Min(opening * 0.7f, 9f), 1.5f, radius: 0.1f), 0.2f).Move(0f, Height - 0.5f, 0f).With(KitLooks.Board)
            .AddTo(plane.AddChild("Banner"));
        SceneObject label = gate.AddChild("Label");
        label.Transform.LocalPosition = new Vector3(0f, Height - 0.5f, -0.12f);
        label.Add(new Text3D
        {
            Text = "FINISH",
            Font = Typeface.Inter,
            FontSize = 1.1f,
            Bold = true,
            Sheared = true,
            SharedMaterials = [Text3D.MaterialFor(Typeface.Inter)],
        });
        return label.Add(new TextMesh { Text = "FINISH", FontSize = 1.1f });
    }
}
