/*
 * Creates the fighters' clips, a new one per call, from functions of normalised time that runs
 * from 0 to 1. Joints are addressed through the name constants of EnemyModels, so the clips fit a
 * body built by its Humanoid method. A negative pitch swings a hanging arm or leg forward and tips
 * the torso back. Events are placed on the same 0 to 1 scale, so changing a length moves them in
 * seconds but keeps them at the same pose.
 */
namespace RoboShift.Art;

/// <summary>
/// The fighters' clips, posing the limbs that <see cref="EnemyModels"/> names: a guard stance, a march, a right
/// hook, a front kick, a fire breath (its events light and end the flame), a flinch and a fall.
/// </summary>
public static class FighterAnimations
{
    public const string Idle = "Idle";
    public const string Walk = "Walk";
    public const string Hit = "Hit";
    public const string Dead = "Dead";
    public const string Punch = "Attack1";
    public const string Kick = "Attack2";
    public const string Breath = "Attack3";
    public const float StrikeLength = 0.8f;
    /// <summary>
    /// With the events at 0.28 and 0.9, the flame burns from about 0.5 to 1.62 seconds.
    /// </summary>
    public const float BreathLength = 1.8f;

    private static Quaternion Pitch(float degrees) => Rotation.Euler(degrees, 0f, 0f);
    private static float Wave(float t) => MathF.Sin(t * MathF.Tau);
    /// <summary>
    /// Rises from 0 to 1 at the midpoint and falls back to 0. The clamp holds it at 0 outside the
    /// range, so a shifted or scaled argument gives a rest before or after the move.
    /// </summary>
    private static float Bell(float t) => MathF.Sin(Mathf.Clamp01(t) * MathF.PI);

    /// <summary>
    /// The hips' move is an absolute position, so it starts from HipHeight. They sink by 0.02 to
    /// 0.06, which goes with the legs being spread 12 degrees each way.
    /// </summary>
    public static AnimationClip IdleClip() => new AnimationClip(Idle, 1.2f, loop: true)
        .Rotate(EnemyModels.ArmL, t => Pitch(-50f + 4f * Wave(t)))
        .Rotate(EnemyModels.ArmR, t => Pitch(-50f - 4f * Wave(t)))
        .Rotate(EnemyModels.LegL, _ => Pitch(-12f))
        .Rotate(EnemyModels.LegR, _ => Pitch(12f))
        .Move(EnemyModels.Hips, t => new Vector3(0f, EnemyModels.HipHeight - 0.04f - 0.02f * Wave(t), 0f));

    /// <summary>
    /// Each arm swings against the leg on its own side. The absolute value lifts the hips twice per
    /// cycle, once for each step.
    /// </summary>
    public static AnimationClip WalkClip() => new AnimationClip(Walk, 0.7f, loop: true)
        .Rotate(EnemyModels.LegL, t => Pitch(35f * Wave(t)))
        .Rotate(EnemyModels.LegR, t => Pitch(-35f * Wave(t)))
        .Rotate(EnemyModels.ArmL, t => Pitch(-45f - 15f * Wave(t)))
        .Rotate(EnemyModels.ArmR, t => Pitch(-45f + 15f * Wave(t)))
        .Rotate(EnemyModels.Torso, _ => Pitch(10f))
        .Move(EnemyModels.Hips, t => new Vector3(0f, EnemyModels.HipHeight + 0.06f * MathF.Abs(Wave(t)), 0f));

    /// <summary>A right hook: the fist is out in front from 40 % to 70 % of the clip.</summary>
    public static AnimationClip PunchClip(string? shotEvent = null)
    {
        // The right arm draws back from -40 to 40 degrees, whips forward to -95 by t = 0.55, then
        // eases to -50, the idle guard angle. Each segment starts at the angle where the previous
        // one ends, so edit them together or the arm jumps.
        var clip = new AnimationClip(Punch, StrikeLength)
            .Rotate(EnemyModels.ArmR, t => Pitch(t < 0.35f ? Mathf.Lerp(-40f, 40f, t / 0.35f) : t < 0.55f ? Mathf.Lerp(40f, -95f, (t - 0.35f) / 0.2f) : Mathf.Lerp(-95f, -50f, (t - 0.55f) / 0.45f)))
            .Rotate(EnemyModels.ArmL, _ => Pitch(-70f))
            .Rotate(EnemyModels.Torso, t => Rotation.Euler(12f, 30f * Bell(t * 1.2f) - 15f, 0f))
            .Rotate(EnemyModels.LegL, _ => Pitch(-20f))
            .Rotate(EnemyModels.LegR, _ => Pitch(15f));
        // Without a name the clip carries no event. With one it fires at 0.4 seconds, when the arm
        // is at about -61 degrees and still swinging forward.
        if (shotEvent is not null) clip.AddEvent(shotEvent, 0.5f);
        return clip;
    }

    /// <summary>A front kick: the right leg snaps out in the middle of the clip.</summary>
    public static AnimationClip KickClip(string? shotEvent = null)
    {
        // The bell is zero until t = 0.2 and after 0.8. Leg and torso share it, so the body leans
        // back 18 degrees just as the leg peaks at 100.
        var clip = new AnimationClip(Kick, StrikeLength)
            .Rotate(EnemyModels.LegR, t => Pitch(-100f * Bell((t - 0.2f) / 0.6f)))
            .Rotate(EnemyModels.LegL, _ => Pitch(8f))
            .Rotate(EnemyModels.Torso, t => Pitch(-18f * Bell((t - 0.2f) / 0.6f)))
            .Rotate(EnemyModels.ArmL, _ => Pitch(-60f))
            .Rotate(EnemyModels.ArmR, _ => Pitch(-60f));
        // Fires at the peak of the kick, where the bell's argument is (0.5 - 0.2) / 0.6 = 0.5.
        if (shotEvent is not null) clip.AddEvent(shotEvent, 0.5f);
        return clip;
    }

    /// <summary>Rears back, then leans in and breathes fire between <paramref name="fireOn"/> and <paramref name="fireOff"/>.</summary>
    public static AnimationClip BreathClip(string fireOn, string fireOff) => new AnimationClip(Breath, BreathLength)
        .Rotate(EnemyModels.Torso, t => Pitch(t < 0.2f ? -25f * t / 0.2f : Mathf.Lerp(-25f, 30f, Mathf.Clamp01((t - 0.2f) / 0.1f))))
        .Rotate(EnemyModels.Head, t => Pitch(t < 0.25f ? -20f : 10f))
        .Rotate(EnemyModels.ArmL, t => Rotation.Euler(-30f, 0f, 60f * Bell(t)))
        .Rotate(EnemyModels.ArmR, t => Rotation.Euler(-30f, 0f, -60f * Bell(t)))
        .Rotate(EnemyModels.LegL, _ => Pitch(-25f))
        .Rotate(EnemyModels.LegR, _ => Pitch(20f))
        .AddEvent(fireOn, 0.28f)
        .AddEvent(fireOff, 0.9f);

    /// <summary>
    /// Everything follows the bell, so the flinch starts and ends with the limbs at zero rotation.
    /// </summary>
    public static AnimationClip HitClip() => new AnimationClip(Hit, 0.4f)
        .Rotate(EnemyModels.Torso, t => Pitch(-30f * Bell(t)))
        .Rotate(EnemyModels.Head, t => Pitch(-25f * Bell(t)))
        .Rotate(EnemyModels.ArmL, t => Rotation.Euler(0f, 0f, 45f * Bell(t)))
        .Rotate(EnemyModels.ArmR, t => Rotation.Euler(0f, 0f, -45f * Bell(t)));

    /// <summary>
    /// Turns the whole body about its origin at the feet, so it topples backward. The factor 1.3
    /// finishes the fall at t = 0.77, about 0.69 seconds in, and the body then lies still. The 0.3
    /// lift makes room for the chest, which reaches 0.21 behind the axis and would otherwise sink
    /// into the ground.
    /// </summary>
    public static AnimationClip DeadClip() => new AnimationClip(Dead, 0.9f)
        .Rotate(EnemyModels.Body, t => Pitch(-90f * Mathf.Clamp01(t * 1.3f)))
        .Move(EnemyModels.Body, t => new Vector3(0f, 0.3f * Mathf.Clamp01(t * 1.3f), 0f));
}
