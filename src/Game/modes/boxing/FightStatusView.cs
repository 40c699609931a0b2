/*
 * Every LateUpdate copies the health and the enemy counts to the HUD, after that frame's Update
 * calls. The two int fields remember what was last shown and start at a value no real count has.
 */
using RoboShift.Core;
using RoboShift.Kits.Brawler;

namespace RoboShift.Modes.Boxing;

/// <summary>The fight on the HUD: the fighter's health bar and how many of the level's enemies are down.</summary>
public sealed class FightStatusView : Behaviour
{
    public UI? controller;
    public BrawlHealth? health;
    public Image? healthFill;
    public Text? beaten;
    public Text? target;

    private int _shownBeaten = int.MinValue, _shownTarget = int.MinValue;

    protected override void LateUpdate()
    {
        // 30 of 120 health fills 0.25; a maximum of zero gives an empty bar instead of a division
        // by zero.
        if (health is not null && healthFill is not null)
            healthFill.fillAmount = health.MaxHp > 0f ? health.CurrentHp / health.MaxHp : 0f;
        if (controller is null) return;
        NumberText.Show(beaten, controller.targetGain, ref _shownBeaten);
        var levels = controller.level;
        if (controller.currentLevel >= 0 && controller.currentLevel < levels.Length)
            NumberText.Show(target, levels[controller.currentLevel].TotalTarget, ref _shownTarget);
    }
}
