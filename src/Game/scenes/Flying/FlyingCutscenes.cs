/*
 * Builds the two short timelines played when the car becomes a drone and when it comes back.
 * TakeOff and Landing both start from Stage, which makes an inactive root with a director and its
 * own camera, then queue their moves as director actions and return the director for the caller to
 * run. Positions are read inside those actions, so a run starts from where the car is at that
 * moment. Landing moves the real car; TakeOff only reads its pose and moves an instance of the
 * flyer.
 */
using RoboShift.Art;
using RoboShift.Modes.Flying;
using RoboShift.Story;

namespace RoboShift.Scenes.Flying;

/// <summary>
/// The two cutscenes of the car/drone switch, each a timeline with its own camera. Take-off: the drone rises out
/// of the car in a shower of sparks while the camera swings round. Landing: the car sinks from where the drone
/// was to the ground below, the camera watching it come down.
/// </summary>
public static class FlyingCutscenes
{
    public const float TakeOffSeconds = 2.2f;
    public const float LandingSeconds = 2f;
    private const float Descent = 1.6f;

    public static PlayableDirector TakeOff(GameObject car, Vector3 rise, Prefab flyerLook)
    {
        var (root, director, view) = Stage("TakeOff Cutscene");
        var ghost = Object.Instantiate(flyerLook, root.transform);
        var sparks = Sparks(ghost.transform);
        var look = view.gameObject.AddComponent<LookAtTrosformingObj>();
        look.TargetPoint = ghost.transform;
        director.AddAction(0f, () =>
        {
            root.transform.SetPositionAndRotation(car.transform.position, Rotation.Euler(0f, car.transform.eulerAngles.Y, 0f));
            ghost.transform.localPosition = new Vector3(0f, 1f, 0f);
            view.localPosition = new Vector3(9f, 3f, -9f);
            // The drone arrives at 1.8 s, while the camera keeps moving until 2.2 s, so the shot
            // ends on a drone that has stopped rising.
            Tweens.MoveLocal(ghost.transform, rise, TakeOffSeconds - 0.4f);
            Tweens.MoveLocal(view, new Vector3(-7f, rise.Y + 5f, -13f), TakeOffSeconds);
            sparks.Play();
        });
        director.duration = TakeOffSeconds;
        return director;
    }

    public static PlayableDirector Landing(GameObject car, int groundLayers)
    {
        var (root, director, view) = Stage("Landing Cutscene");
        var look = view.gameObject.AddComponent<LookAtTrosformingObj>();
        look.TargetPoint = car.transform;
        var body = car.GetComponent<Rigidbody>();
        director.AddAction(0f, () =>
        {
            var from = car.transform.position;
            // The ray starts one unit above the car, so a car already touching the ground still
            // finds it. With no hit within 500 units the ground counts as height 0.
            float ground = Physics.Raycast(from + Vector3.UnitY, -Vector3.UnitY, out var hit, 500f, groundLayers, QueryTriggerInteraction.Ignore) ? hit.point.Y : 0f;
            root.transform.SetPositionAndRotation(new Vector3(from.X, ground, from.Z), Rotation.Euler(0f, car.transform.eulerAngles.Y, 0f));
            view.localPosition = new Vector3(-10f, from.Y - ground + 4f, -12f);
            if (body is not null)
            {
                // Kinematic during the descent, so that gravity and contacts don't pull against
                // the tween that moves the transform.
                body.isKinematic = true;
                body.velocity = Vector3.Zero;
            }
            Tweens.Move(car.transform, new Vector3(from.X, ground + 0.6f, from.Z), Descent);
            Tweens.MoveLocal(view, new Vector3(-8f, 4f, -11f), LandingSeconds);
        });
        // Runs at 1.7 s, after the 1.6 s descent and before the timeline ends at 2 s. Physics gets
        // the car back 0.6 above the ground and at rest.
        director.AddAction(Descent + 0.1f, () =>
        {
            if (body is null) return;
            body.isKinematic = false;
            body.velocity = Vector3.Zero;
        });
        director.duration = LandingSeconds;
        return director;
    }

    private static (GameObject Root, PlayableDirector Director, Transform View) Stage(string name)
    {
        var root = Shapes.Group(name);
        var director = root.AddComponent<PlayableDirector>();
        var view = Shapes.Joint("Cutscene View", root.transform, Vector3.Zero);
        var camera = view.AddComponent<Camera>();
        camera.fieldOfView = 55f;
        camera.depth = 5f;
        root.SetActive(false);
        return (root, director, view.transform);
    }

    private static ParticleSystem Sparks(Transform parent)
    {
        var go = Shapes.Group("Sparks", parent);
        return ParticleBursts.Spray(go, start: Palette.Accent, end: Palette.Germ.WithAlpha(0f), seconds: TakeOffSeconds,
            rate: 80f, radius: 2f, speed: 5f, size: 0.4f, endSize: 0.05f, life: 0.6f);
    }
}
