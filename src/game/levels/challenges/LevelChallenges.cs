namespace Plinthwick;

/// <summary>A challenge level's rounds. The jumps are measured and scored when challenges are played.</summary>
public sealed class LevelChallenges
{
    public void Initialize() { }

    public void StartTimer() { }

    public void PlayCameraPath(bool value) { }

    public void Continue() { }
}
