namespace RoboShift.Modes.Endless.Race;

/// <summary>Keeps this object a fixed distance along the road from a target (the end of the road behind the player).</summary>
public sealed class FollowAlongRoad : Behaviour
{
    public Transform? target;
    public float offsetZ = -25f;

    protected override void LateUpdate()
    {
        if (target is null) return;
        var p = transform.position;
        transform.position = new Vector3(p.X, p.Y, target.position.Z + offsetZ);
    }
}
