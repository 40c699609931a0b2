using RoboShift.Kits.TouchControls;

namespace RoboShift.Scenes;

/// <summary>A vehicle's cannon: while the fire button is held it sends a fireball out of the muzzle every <see cref="interval"/> seconds.</summary>
public sealed class FormGun : Behaviour
{
    public Prefab? shot;
    public Transform? muzzle;
    public float interval = 0.3f;

    private float _cooldown;

    protected override void Update()
    {
        _cooldown -= Time.deltaTime;
        if (shot is null || muzzle is null || _cooldown > 0f || !VirtualInput.GetButton(VirtualNames.Fire)) return;
        _cooldown = interval;
        Object.Instantiate(shot, muzzle.position, Rotation.Euler(0f, transform.eulerAngles.Y, 0f));
    }
}
