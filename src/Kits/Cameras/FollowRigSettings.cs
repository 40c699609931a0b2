namespace RoboShift.Kits.Cameras;

/// <summary>
/// How a <see cref="FollowRig"/> frames its target: the arm's length and angle, how it turns with the look
/// axes, what pulls it in and what fades out of its way. One set per form or mode; the presets are starting points.
/// </summary>
public sealed class FollowRigSettings
{
    /// <summary>Arm length when nothing stands in the way.</summary>
    public float distance = 12f;
    /// <summary>Shortest arm: closer than this the camera would sit inside the target.</summary>
    public float minDistance = 1.5f;
    /// <summary>Height above the target's origin that the camera looks at.</summary>
    public float focusHeight = 2f;
    /// <summary>Resting pitch, degrees down, taken when the rig is switched on.</summary>
    public float pitch = 16f;
    /// <summary>Never flatter than this, so the ground stays in view.</summary>
    public float minPitch = 4f;
    public float maxPitch = 55f;
    /// <summary>Degrees per unit of the look axes.</summary>
    public float lookSpeed = 2.5f;
    /// <summary>Swing back behind the target's heading once the player stops turning the camera (vehicles).</summary>
    public bool recenter;
    public float recenterDelay = 0.6f;
    public float recenterSharpness = 3f;
    /// <summary>Extra pitch per metre the target flies above <see cref="heightPitchFrom"/>, up to <see cref="maxPitch"/>: a high flyer looks down on the ground.</summary>
    public float heightPitch;
    public float heightPitchFrom;

    /// <summary>Radius of the sphere swept along the arm.</summary>
    public float probeRadius = 0.45f;
    /// <summary>Solid things (buildings, walls) the arm pulls in front of.</summary>
    public int obstacleLayers;
    /// <summary>Small things (props, trees) that fade while they stand between the camera and the target.</summary>
    public int fadeLayers;
    public float fadedAlpha = 0.25f;
    /// <summary>With the arm pulled in shorter than this, the target itself fades, so its back never fills the view. 0: never.</summary>
    public float fadeTargetWithin;
    /// <summary>The ground the camera stays above.</summary>
    public int groundLayers;
    public float groundClearance = 0.8f;

    /// <summary>Share of the arm that must be free at a pitch before the camera settles for it rather than climbing higher.</summary>
    public float freeShare = 0.6f;
    /// <summary>Steepest pitch the camera climbs to over an obstacle (the player's own turning stops at <see cref="maxPitch"/>).</summary>
    public float liftLimit = 72f;
    /// <summary>How fast the camera climbs over an obstacle (per second, exponential).</summary>
    public float liftSharpness = 10f;
    /// <summary>How fast the arm lengthens again once free (per second, exponential): slow, so it does not pump. It shortens at once.</summary>
    public float easeOutSharpness = 2.5f;
    /// <summary>How closely the focus follows the target; 0 snaps.</summary>
    public float followSharpness = 14f;

    public FollowRigSettings Copy() => (FollowRigSettings)MemberwiseClone();

    /// <summary>A walker seen from behind and a little above, swinging back behind it while the player leaves the camera be.</summary>
    public static FollowRigSettings Walker(int obstacles, int fades, int ground) => new()
    {
        distance = 11f, focusHeight = 2.2f, pitch = 16f, minPitch = 4f, maxPitch = 50f, recenter = true, recenterDelay = 1f,
        obstacleLayers = obstacles, fadeLayers = fades, groundLayers = ground, fadeTargetWithin = 3.5f,
    };

    /// <summary>A car: lower, further back, and swinging behind its heading.</summary>
    public static FollowRigSettings Driver(int obstacles, int fades, int ground) => new()
    {
        distance = 12f, focusHeight = 1.6f, pitch = 14f, minPitch = 6f, maxPitch = 45f, recenter = true,
        obstacleLayers = obstacles, fadeLayers = fades, groundLayers = ground,
    };

    /// <summary>A flyer: a long arm that looks down more the higher it flies, so the ground below fills the view.</summary>
    public static FollowRigSettings Flyer(int obstacles, int fades, int ground) => new()
    {
        distance = 18f, focusHeight = 0.5f, pitch = 24f, minPitch = 12f, maxPitch = 55f, recenter = true,
        heightPitch = 0.6f, heightPitchFrom = 8f, obstacleLayers = obstacles, fadeLayers = fades, groundLayers = ground,
    };
}
