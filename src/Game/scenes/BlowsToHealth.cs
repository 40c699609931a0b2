using RoboShift.AI;

namespace RoboShift.Scenes;

/// <summary>
/// Melee agents strike the player's <see cref="PlayerHealthManager"/>, whose own count would switch the robot off.
/// In a story level the player's health is the handler's bar, so each blow is handed on to it as damage and the
/// count is topped up again.
/// </summary>
public sealed class BlowsToHealth : Behaviour
{
    /// <summary>The count kept on the receiver; no blow can use it up between two frames.</summary>
    public const int Reserve = 100_000;
    /// <summary>Health taken from the bar per point of an agent's blow.</summary>
    public float damagePerPoint = 2f;

    private PlayerHealthManager? _receiver;

    protected override void Awake() => _receiver = GetComponent<PlayerHealthManager>();

    protected override void Update()
    {
        if (_receiver is null) return;
        int lost = Reserve - _receiver.playerHealth;
        if (lost == 0) return;
        _receiver.playerHealth = Reserve;
        if (lost > 0) _receiver.RecieveDamage(lost * damagePerPoint);
    }
}
