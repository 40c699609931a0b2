namespace RoboShift.Story.World;

/// <summary>On the block's edge walls: notes when the player runs into the limit of the level.</summary>
public sealed class LimitReachedCol : Behaviour
{
    public const string PlayerTag = "Player";

    /// <summary>The player is against the wall.</summary>
    public bool reached;

    protected override void OnCollisionEnter(Collision collision) => reached = collision.gameObject.CompareTag(PlayerTag);

    protected override void OnCollisionExit(Collision collision)
    {
        if (collision.gameObject.CompareTag(PlayerTag)) reached = false;
    }
}
