using static RoboShift.Art.Curves;

namespace RoboShift.Art.Boxing;

/// <summary>
/// The poses of the arena fighters, for any model with the robot's joints ("Body" at hip height, "Torso",
/// "Head", "LeftArm", "RightArm", "LeftLeg", "RightLeg"). Moves are single clips from guard to guard; their
/// hit moments are added by whoever gives them their blow.
/// </summary>
public static class BrawlClips
{
    private static readonly Vector3 Hips = RobotModel.HipHeight;

    // ---- stances ----

    public static AnimationClip Idle(string name) => new AnimationClip(name, 1.6f, loop: true)
        .Move("Body", t => Hips + new Vector3(0f, 0.04f * Wave(t), 0f))
        .Rotate("Torso", t => Pitch(3f + 2f * Wave(t)))
        .Rotate("LeftArm", _ => Guard(-1f))
        .Rotate("RightArm", _ => Guard(1f))
        .Rotate("LeftLeg", _ => Pitch(-6f))
        .Rotate("RightLeg", _ => Pitch(6f))
        .Rotate("Head", _ => Quaternion.Identity);

    public static AnimationClip Walk(string name) => new AnimationClip(name, 0.7f, loop: true)
        .Move("Body", t => Hips + new Vector3(0f, 0.08f * MathF.Abs(MathF.Cos(t * MathF.Tau)), 0f))
        .Rotate("Torso", t => Pitch(8f) * Yaw(6f * Wave(t)))
        .Rotate("LeftLeg", t => Pitch(30f * Wave(t)))
        .Rotate("RightLeg", t => Pitch(-30f * Wave(t)))
        .Rotate("LeftArm", t => Guard(-1f) * Pitch(-8f * Wave(t)))
        .Rotate("RightArm", t => Guard(1f) * Pitch(8f * Wave(t)))
        .Rotate("Head", _ => Quaternion.Identity);

    /// <summary>Fists up, weight shifting from foot to foot: waiting for a turn.</summary>
    public static AnimationClip Guard(string name) => new AnimationClip(name, 1.1f, loop: true)
        .Move("Body", t => Hips + new Vector3(0.08f * Wave(t), -0.12f + 0.05f * MathF.Abs(Wave(t)), 0f))
        .Rotate("Torso", t => Pitch(12f) * Roll(4f * Wave(t)))
        .Rotate("LeftArm", t => Guard(-1f) * Pitch(-10f - 6f * Wave(t)))
        .Rotate("RightArm", t => Guard(1f) * Pitch(-10f + 6f * Wave(t)))
        .Rotate("LeftLeg", t => Pitch(-12f) * Roll(-6f))
        .Rotate("RightLeg", t => Pitch(12f) * Roll(6f))
        .Rotate("Head", t => Yaw(8f * Wave(t * 0.5f)));

    /// <summary>Both forearms crossed in front of the face.</summary>
    public static AnimationClip Block(string name) => new AnimationClip(name, 1f, loop: true)
        .Move("Body", _ => Hips - new Vector3(0f, 0.2f, 0f))
        .Rotate("Torso", _ => Pitch(14f))
        .Rotate("LeftArm", _ => Pitch(-125f) * Yaw(35f))
        .Rotate("RightArm", _ => Pitch(-125f) * Yaw(-35f))
        .Rotate("LeftLeg", _ => Pitch(-15f))
        .Rotate("RightLeg", _ => Pitch(15f))
        .Rotate("Head", _ => Pitch(10f));

    /// <summary>
    /// The tell before a blow: the striking arm drawn far back and up, the torso turned away, a slow tremble.
    /// <paramref name="bothArms"/> raises both overhead instead (the slam of the heavy ones).
    /// </summary>
    public static AnimationClip WindUp(string name, bool bothArms) => new AnimationClip(name, 0.5f, loop: true)
        .Move("Body", t => Hips - new Vector3(0f, 0.15f, 0.1f))
        .Rotate("Torso", t => bothArms ? Pitch(-18f + 2f * Wave(t * 3f)) : Yaw(-40f) * Pitch(-8f + 2f * Wave(t * 3f)))
        .Rotate("RightArm", t => bothArms ? Pitch(-175f) : Pitch(55f) * Roll(70f + 4f * Wave(t * 3f)))
        .Rotate("LeftArm", t => bothArms ? Pitch(-175f) : Guard(-1f))
        .Rotate("LeftLeg", _ => Pitch(-20f))
        .Rotate("RightLeg", _ => Pitch(18f))
        .Rotate("Head", _ => Quaternion.Identity);

    public static AnimationClip Hurt(string name) => new AnimationClip(name, 0.4f)
        .Move("Body", t => Hips - new Vector3(0f, 0.1f * Pulse(t, 0f, 0.15f, 0.3f, 1f), 0.25f * Pulse(t, 0f, 0.15f, 0.3f, 1f)))
        .Rotate("Torso", t => Pitch(-28f * Pulse(t, 0f, 0.12f, 0.3f, 1f)))
        .Rotate("Head", t => Pitch(-30f * Pulse(t, 0f, 0.1f, 0.3f, 1f)))
        .Rotate("LeftArm", t => Roll(-40f * Pulse(t, 0f, 0.15f, 0.3f, 1f)))
        .Rotate("RightArm", t => Roll(40f * Pulse(t, 0f, 0.15f, 0.3f, 1f)))
        .Rotate("LeftLeg", _ => Quaternion.Identity)
        .Rotate("RightLeg", _ => Quaternion.Identity);

    /// <summary>Thrown onto the back, and lying there when the clip has played.</summary>
    public static AnimationClip KnockDown(string name) => new AnimationClip(name, 0.6f)
        .Move("Body", t => new Vector3(0f, Hips.Y - 1.15f * Ramp(t, 0.1f, 0.8f) + 0.5f * MathF.Sin(MathF.PI * Ramp(t, 0f, 0.5f)), -0.8f * Ramp(t, 0f, 0.8f)))
        .Rotate("Body", t => Pitch(-85f * Ramp(t, 0.05f, 0.8f)))
        .Rotate("Torso", _ => Quaternion.Identity)
        .Rotate("Head", t => Pitch(15f * Ramp(t, 0.6f, 1f)))
        .Rotate("LeftArm", t => Roll(-70f * Ramp(t, 0f, 0.6f)))
        .Rotate("RightArm", t => Roll(70f * Ramp(t, 0f, 0.6f)))
        .Rotate("LeftLeg", t => Pitch(-20f * Ramp(t, 0f, 0.6f)))
        .Rotate("RightLeg", t => Pitch(-35f * Ramp(t, 0f, 0.6f)));

    public static AnimationClip GetUp(string name) => new AnimationClip(name, 0.5f)
        .Move("Body", t => new Vector3(0f, Hips.Y - 1.15f * (1f - Ramp(t, 0f, 0.9f)), -0.8f * (1f - Ramp(t, 0f, 0.9f))))
        .Rotate("Body", t => Pitch(-85f * (1f - Ramp(t, 0f, 0.8f))))
        .Rotate("LeftArm", t => Guard(-1f))
        .Rotate("RightArm", t => Guard(1f))
        .Rotate("LeftLeg", t => Pitch(-40f * MathF.Sin(MathF.PI * t)))
        .Rotate("RightLeg", _ => Quaternion.Identity);

    public static AnimationClip Jump(string name) => new AnimationClip(name, 0.8f, loop: true)
        .Move("Body", _ => Hips)
        .Rotate("LeftLeg", _ => Pitch(-50f))
        .Rotate("RightLeg", _ => Pitch(-20f))
        .Rotate("LeftArm", _ => Guard(-1f) * Pitch(-20f))
        .Rotate("RightArm", _ => Guard(1f) * Pitch(-20f));

    /// <summary>Both fists pumping over the head: the crowd's side has won.</summary>
    public static AnimationClip Cheer(string name) => new AnimationClip(name, 0.6f, loop: true)
        .Move("Body", t => Hips + new Vector3(0f, 0.15f * MathF.Abs(Wave(t)), 0f))
        .Rotate("LeftArm", t => Pitch(-160f - 15f * Wave(t)) * Roll(-15f))
        .Rotate("RightArm", t => Pitch(-160f + 15f * Wave(t)) * Roll(15f))
        .Rotate("Torso", _ => Pitch(-8f))
        .Rotate("LeftLeg", _ => Quaternion.Identity)
        .Rotate("RightLeg", _ => Quaternion.Identity);

    // ---- moves ----

    /// <summary>A straight punch, quick and short (side 1 for the right arm).</summary>
    public static AnimationClip Straight(string name, float length, float side)
    {
        string arm = side > 0f ? "RightArm" : "LeftArm", other = side > 0f ? "LeftArm" : "RightArm";
        return new AnimationClip(name, length)
            .Rotate(arm, t => Quaternion.Slerp(Guard(side), Pitch(-92f) * Yaw(-6f * side), Pulse(t, 0f, 0.4f, 0.55f, 1f)))
            .Rotate(other, _ => Guard(-side))
            .Rotate("Torso", t => Yaw(-26f * side * Pulse(t, 0f, 0.4f, 0.55f, 1f)) * Pitch(8f))
            .Move("Body", t => Hips + new Vector3(0f, -0.05f, 0.25f * Pulse(t, 0f, 0.4f, 0.55f, 1f)));
    }

    /// <summary>A rising punch from the hip to over the head, the body uncoiling behind it.</summary>
    public static AnimationClip Uppercut(string name, float length) => new AnimationClip(name, length)
        .Rotate("RightArm", t => Pitch(30f - 200f * Ramp(t, 0.25f, 0.55f) + 170f * Ramp(t, 0.7f, 1f)))
        .Rotate("LeftArm", _ => Guard(-1f))
        .Move("Body", t => Hips + new Vector3(0f, -0.35f * Pulse(t, 0f, 0.25f, 0.3f, 0.5f) + 0.25f * Pulse(t, 0.35f, 0.5f, 0.6f, 0.9f), 0f))
        .Rotate("Torso", t => Pitch(20f * Pulse(t, 0f, 0.25f, 0.3f, 0.45f) - 15f * Pulse(t, 0.4f, 0.55f, 0.65f, 1f)) * Yaw(20f * Pulse(t, 0f, 0.25f, 0.3f, 0.6f)));

    public static AnimationClip Kick(string name, float length, float height, float side)
    {
        string leg = side > 0f ? "RightLeg" : "LeftLeg";
        return new AnimationClip(name, length)
            .Rotate(leg, t => Pitch(-height * Pulse(t, 0f, 0.42f, 0.58f, 1f)))
            .Rotate("Torso", t => Pitch(-14f * Pulse(t, 0f, 0.42f, 0.58f, 1f)))
            .Rotate("LeftArm", t => Guard(-1f) * Roll(-25f * Pulse(t, 0f, 0.42f, 0.58f, 1f)))
            .Rotate("RightArm", t => Guard(1f) * Roll(25f * Pulse(t, 0f, 0.42f, 0.58f, 1f)));
    }

    /// <summary>The whole body turns once while the right leg sweeps out.</summary>
    public static AnimationClip SpinKick(string name, float length) => new AnimationClip(name, length)
        .Rotate("Body", t => Yaw(360f * Ramp(t, 0.1f, 0.85f)))
        .Rotate("RightLeg", t => Pitch(-95f * Pulse(t, 0.1f, 0.4f, 0.7f, 0.95f)) * Roll(20f * Pulse(t, 0.1f, 0.4f, 0.7f, 0.95f)))
        .Rotate("LeftArm", t => Roll(-60f * Pulse(t, 0f, 0.3f, 0.7f, 1f)))
        .Rotate("RightArm", t => Roll(60f * Pulse(t, 0f, 0.3f, 0.7f, 1f)));

    /// <summary>In the air, one leg driven straight ahead, the body leaning back behind it.</summary>
    public static AnimationClip FlyingKick(string name, float length) => new AnimationClip(name, length)
        .Move("Body", t => Hips + new Vector3(0f, 0.5f * MathF.Sin(MathF.PI * t), 0.3f * Pulse(t, 0f, 0.35f, 0.7f, 1f)))
        .Rotate("Body", t => Pitch(-25f * Pulse(t, 0f, 0.3f, 0.7f, 1f)))
        .Rotate("RightLeg", t => Pitch(-100f * Pulse(t, 0f, 0.3f, 0.7f, 1f)))
        .Rotate("LeftLeg", t => Pitch(-20f - 50f * Pulse(t, 0f, 0.3f, 0.7f, 1f)))
        .Rotate("LeftArm", t => Roll(-50f * Pulse(t, 0f, 0.3f, 0.7f, 1f)))
        .Rotate("RightArm", t => Roll(50f * Pulse(t, 0f, 0.3f, 0.7f, 1f)));

    /// <summary>A flat swing of what the right hand holds, from the far side across the front.</summary>
    public static AnimationClip SideSwing(string name, float length) => new AnimationClip(name, length)
        .Rotate("RightArm", t => Pitch(-85f) * Roll(10f) * Yaw(70f - 140f * Ramp(t, 0.2f, 0.55f) + 70f * Ramp(t, 0.7f, 1f)))
        .Rotate("Torso", t => Yaw(35f - 70f * Ramp(t, 0.2f, 0.55f) + 35f * Ramp(t, 0.7f, 1f)))
        .Rotate("LeftArm", _ => Guard(-1f));

    /// <summary>What the right hand holds, raised over the head and brought down hard.</summary>
    public static AnimationClip OverheadSmash(string name, float length) => new AnimationClip(name, length)
        .Rotate("RightArm", t => Pitch(-60f - 110f * Pulse(t, 0f, 0.3f, 0.35f, 0.5f) + 10f * Ramp(t, 0.5f, 1f)))
        .Rotate("LeftArm", t => Pitch(-60f - 110f * Pulse(t, 0f, 0.3f, 0.35f, 0.5f) + 10f * Ramp(t, 0.5f, 1f)))
        .Rotate("Torso", t => Pitch(-15f * Pulse(t, 0f, 0.3f, 0.35f, 0.45f) + 25f * Pulse(t, 0.4f, 0.5f, 0.7f, 1f)))
        .Move("Body", t => Hips - new Vector3(0f, 0.3f * Pulse(t, 0.4f, 0.5f, 0.7f, 1f), 0f));

    /// <summary>A wide looping punch thrown from the wind-up pose.</summary>
    public static AnimationClip Haymaker(string name, float length) => new AnimationClip(name, length)
        .Rotate("RightArm", t => Quaternion.Slerp(
            Quaternion.Slerp(Pitch(55f) * Roll(70f), Pitch(-90f) * Yaw(-30f), Ramp(t, 0f, 0.35f)), Guard(1f), Ramp(t, 0.6f, 1f)))
        .Rotate("Torso", t => Yaw(-40f + 70f * Ramp(t, 0f, 0.35f) - 30f * Ramp(t, 0.6f, 1f)))
        .Rotate("LeftArm", _ => Guard(-1f))
        .Move("Body", t => Hips + new Vector3(0f, -0.1f, 0.3f * Pulse(t, 0f, 0.3f, 0.5f, 1f)));

    /// <summary>Both fists from over the head down onto the target.</summary>
    public static AnimationClip Slam(string name, float length) => new AnimationClip(name, length)
        .Rotate("RightArm", t => Pitch(-175f + 120f * Ramp(t, 0.1f, 0.4f) - 15f * Ramp(t, 0.6f, 1f)))
        .Rotate("LeftArm", t => Pitch(-175f + 120f * Ramp(t, 0.1f, 0.4f) - 15f * Ramp(t, 0.6f, 1f)))
        .Rotate("Torso", t => Pitch(-18f + 45f * Ramp(t, 0.1f, 0.4f) - 27f * Ramp(t, 0.6f, 1f)))
        .Move("Body", t => Hips - new Vector3(0f, 0.15f + 0.3f * Pulse(t, 0.3f, 0.4f, 0.6f, 1f), 0f));

    /// <summary>The raised-fists guard of one arm (side -1 left, 1 right): forearm up in front of the chest.</summary>
    private static Quaternion Guard(float side) => Pitch(-70f) * Yaw(-18f * side) * Roll(8f * side);
}
