namespace RoboShift.AI.Shooters;

/// <summary>Lights a laser unit's beams on each of its shots: every shot it fires starts a burst.</summary>
public sealed class LaserCharge : Behaviour
{
    public AIBehaviour? unit;

    protected override void Awake() => unit ??= GetComponent<AIBehaviour>();

    protected override void LateUpdate()
    {
        var u = unit;
        if (u is null || !u._health.isAlive || u.isShootingLaser || !u._debug.Attack || u._targetLook.Target is null) return;
        // The attack step has just fired when its timer stands at 0 in range.
        if (u._debug.currentTime == 0f) u.StartLaserBurst();
    }
}
