namespace RoboShift.Flow;

/// <summary>
/// Which level buttons of a grid are open. Buttons are indexed from 0; button i plays level i + 1
/// and carries the value <c>MultipleOfLevel × (i + 1) + 3000</c>.
/// </summary>
public static class LevelGridMarking
{
    public static float ButtonValue(float multipleOfLevel, int index) => multipleOfLevel * (index + 1) + 3000f;

    /// <summary>Grids that open by the playable count alone: the first <paramref name="playable"/> buttons are open.</summary>
    public static LevelButtonMark ByPlayableCount(int index, int playable, float multipleOfLevel) =>
        new(index + 1, ButtonValue(multipleOfLevel, index), Interactable: true, NumberShown: true,
            LockShown: index >= playable, Selected: false);

    /// <summary>
    /// Grids that open by progress: a button is open while its level has been reached and is playable.
    /// Locked buttons hide their number and cannot be pressed; the highest reached level can carry the marker.
    /// </summary>
    public static LevelButtonMark ByProgress(int index, int reached, int playable, float multipleOfLevel, bool markHighest)
    {
        bool open = index < reached && index < playable;
        return new(index + 1, ButtonValue(multipleOfLevel, index), Interactable: open, NumberShown: open,
            LockShown: !open, Selected: open && markHighest && index == reached - 1);
    }

    /// <summary>The endless and jet-shooter lists: open up to the reached level, the rest locked and not pressable.</summary>
    public static LevelButtonMark ByReachedLevel(int index, int reached, float multipleOfLevel)
    {
        bool open = index < reached;
        return new(index + 1, ButtonValue(multipleOfLevel, index), Interactable: open, NumberShown: true,
            LockShown: !open, Selected: false);
    }

    /// <summary>
    /// The endless run's list: opened as the other reached-level lists, but a won run pays only the coins picked up on
    /// the road, so each button shows the distance its level asks for instead of a coin figure.
    /// </summary>
    public static LevelButtonMark ByEndlessLevel(int index, int reached, float metresPerLevel) =>
        ByReachedLevel(index, reached, 0f) with { Value = metresPerLevel * (index + 1), Unit = " m" };

    /// <summary>
    /// The boxing grid: open up to the highest unlocked boxing level, numbers on every button. Winning level 24
    /// unlocks nothing, so the last level opens together with the one before it.
    /// </summary>
    public static LevelButtonMark ByBoxingProgress(int index, int levelBox, int total, float reward)
    {
        bool open = index < levelBox || (index == total - 1 && levelBox >= total - 1);
        return new(index + 1, reward, Interactable: open, NumberShown: true, LockShown: !open, Selected: false);
    }
}
