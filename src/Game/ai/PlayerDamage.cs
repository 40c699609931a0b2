using RoboShift.Core;
using RoboShift.Story;

namespace RoboShift.AI;

/// <summary>Damage to the player in a story level: it comes off the handler's health, shows on its bar and loses the level at zero.</summary>
internal static class PlayerDamage
{
    public static void Apply(float damage)
    {
        var handler = Handler.Instance;
        if (handler is null) return;
        handler.CurrentHealth -= damage;
        float fill = handler.MaxHealth > 0f ? handler.CurrentHealth / handler.MaxHealth : 0f;
        if (handler.healthBar is not null) handler.healthBar.fillAmount = fill;
        if (fill <= 0f) GameManager.Instance.GameLoose(Plix_GameController.HealthLostReason);
    }
}
