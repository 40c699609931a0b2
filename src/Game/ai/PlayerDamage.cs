using RoboShift.Core;
using RoboShift.Kits.Combat;
using RoboShift.Story;

namespace RoboShift.AI;

/// <summary>
/// Damage to the player in a story level: it comes off the handler's health, shows on its bar, flashes the form
/// that took it red, and loses the level at zero.
/// </summary>
internal static class PlayerDamage
{
    private static readonly Color Hurt = new(1f, 0.25f, 0.2f, 1f);
    private const float HurtSeconds = 0.15f;

    public static void Apply(float damage)
    {
        var handler = Handler.Instance;
        if (handler is null) return;
        handler.CurrentHealth -= damage;
        if (damage > 0f)
        {
            Flash(handler.Robot_Player);
            Flash(handler.Lizard_Player);
            Flash(handler.Dolphin_Player);
        }
        float fill = handler.MaxHealth > 0f ? handler.CurrentHealth / handler.MaxHealth : 0f;
        if (handler.healthBar is not null) handler.healthBar.fillAmount = fill;
        if (fill <= 0f) GameManager.Instance.GameLoose(Plix_GameController.HealthLostReason);
    }

    private static void Flash(GameObject? form)
    {
        if (form is { activeInHierarchy: true } && form.GetComponent<HitFlash>() is { } flash) flash.Flash(Hurt, HurtSeconds);
    }
}
