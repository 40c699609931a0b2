namespace RoboShift.Modes.Jetshooter.Craft;

/// <summary>The boss's health on the HUD: full at its first hit, empty at the last, gone with the boss.</summary>
public class BossHealthBar : Behaviour
{
    public Boss_Enemy? boss;
    public Image? fill;

    protected override void Update()
    {
        if (!IsAlive(boss) || boss!.gameObject.IsDestroyed)
        {
            gameObject.SetActive(false);
            return;
        }
        if (fill is not null) fill.fillAmount = 1f - Math.Clamp(boss.Boss_Enemy_Health / (float)Boss_Enemy.DeathHits, 0f, 1f);
    }
}
