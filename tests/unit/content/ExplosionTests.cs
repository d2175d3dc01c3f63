using Plinthwick.Content;

namespace Plinthwick.Tests;

/// <summary>The explosion a wreck leaves, judged as it reads on screen.</summary>
public sealed class ExplosionTests
{
    private static readonly Dictionary<string, ParticleSystem> Parts = Explosion.Build().GetAllInChildren<ParticleSystem>()
        .ToDictionary(part => part.SceneObject.Name);

    [Fact]
    public void The_fire_reads_orange_under_dark_smoke_rather_than_white()
    {
        // Added light sums: a burst of big billows laid additively over one another reads white whatever their colour.
        Assert.All(Parts.Values.Where(part => part.Style.Size.High >= 1f && part.Burst > 10), part =>
            Assert.True(part.SharedMaterials[0].Blend != BlendMode.Additive, $"{part.SceneObject.Name} adds {part.Burst} billows"));
        Assert.True(Parts["Fireball"].SharedMaterials[0].GetFloat(Properties.EmissionStrength) > 1f, "the fireball does not glow");

        Assert.All(new[] { "Flash", "Fireball", "Core" }.SelectMany(name => new[] { Parts[name].Style.StartColor, Parts[name].Style.EndColor }),
            flame => Assert.True(flame.R >= flame.G && flame.G <= 0.8f * flame.R && flame.B <= 0.4f * flame.R, $"{flame} is not the colour of fire"));
        Color smoke = Parts["Smoke"].Style.StartColor;
        Assert.True(MathF.Max(smoke.R, MathF.Max(smoke.G, smoke.B)) < 0.15f, $"{smoke} is not dark smoke");
    }
}
