using RoboShift.Story;

namespace RoboShift.Tools.StoryStages;

/// <summary>For a level played by hand: prints once how it ended and after how many seconds of play.</summary>
internal sealed class Referee : Behaviour
{
    private bool _told;

    protected override void Update()
    {
        if (_told || Handler.Instance is not { } h || Plix_GameController.InScene() is not { } c) return;
        var panels = c.Game_Elements;
        bool won = (panels.LevelComplete?.activeSelf ?? false) || (panels.FinalComplete?.activeSelf ?? false);
        bool lost = panels.LevelFailed?.activeSelf ?? false;
        if (!won && !lost) return;
        _told = true;
        Console.WriteLine($"level {c.currentLevel} {(won ? "won" : "lost")} after {Time.timeSinceLevelLoad:0} s of play: {h.Kills} kills, score {h.score}, health {h.CurrentHealth:0} of {h.MaxHealth:0}");
    }
}
