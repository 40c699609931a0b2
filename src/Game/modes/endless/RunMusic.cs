using RoboShift.Components;

namespace RoboShift.Modes.Endless;

/// <summary>Starts the gameplay tune on the long-lived sound player when the run begins.</summary>
public sealed class RunMusic : Behaviour
{
    protected override void Start() => SoundHandler.Instance?.PlayBG(Music.Gameplay);
}
