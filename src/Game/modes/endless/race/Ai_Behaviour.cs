/*
 * Keeps the race car rolling and turns the steering buttons into flags and a lean. Start prefers
 * EndlessHandler's car over the one assigned here. Update props up a slow car, while the Move
 * methods lead to Press and Release, which share Vehicle_AI's flags and
 * GameManager.PlayerRotation.
 */
using RoboShift.Core;
using RoboShift.Kits.Cars;

namespace RoboShift.Modes.Endless.Race;

/// <summary>
/// The race car's pedals and steering buttons: the car never drops below cruising (60 km/h) unless the player
/// asks, and the steering buttons set <see cref="Vehicle_AI"/>'s flags and lean the car into the turn.
/// </summary>
public sealed class Ai_Behaviour : Behaviour
{
    public const float CruisingSpeed = 60f;
    public const float RoadEdge = 5.5f;

    public PedalButton? RaceBtn;
    public PedalButton? BrakeBtn;
    public GameObject? PlayerCar;
    public float Turn = 10f;
    public float TurnSpeed = 5f;

    private RaceCarController? _car;
    private Rigidbody? _body;

    protected override void Start()
    {
        PlayerCar = EndlessHandler.instance?.CarPlayer ?? PlayerCar;
        _car = PlayerCar?.GetComponent<RaceCarController>();
        _body = PlayerCar?.GetComponent<Rigidbody>();
    }

    protected override void Update()
    {
        if (_car is null || _body is null || _body.isKinematic) return;
        // A missing RaceBtn counts as not pressed. The body gets 20 m/s (72 km/h) at once, while
        // the speed figure climbs by 12 a second, from 48 to 60 in one second.
        if (_car.speed < CruisingSpeed && RaceBtn is not { isPressed: true })
        {
            _body.velocity = PlayerCar!.transform.forward * 20f;
            _car.speed += 12f * Time.deltaTime;
            BrakeBtn?.Release();
        }
    }

    public void MoveLeftDown() => Press(left: true);

    public void MoveLeftUp() => Release(left: true);

    public void MoveRightDown() => Press(left: false);

    public void MoveRightUp() => Release(left: false);

    private void Press(bool left)
    {
        var ai = Vehicle_AI.instance;
        if (ai is null || PlayerCar is null) return;
        if (left) ai.moveleft = true;
        else ai.moveright = true;
        float x = PlayerCar.transform.position.X;
        bool room = left ? x > -RoadEdge : x < RoadEdge;
        // The flag is set even at the road's edge; only the lean needs room.
        if (!room || Vehicle_AI.SteeringHeld) return;
        var lean = Rotation.Euler(0f, left ? -Turn : Turn, 0f);
        // One step per press: at 0.02 s a frame the share is 0.1, so a straight car turns about 1
        // of the 10 degrees.
        PlayerCar.transform.rotation = Quaternion.Slerp(PlayerCar.transform.rotation, lean, Math.Clamp(TurnSpeed * Time.deltaTime, 0f, 1f));
        GameManager.Instance.PlayerRotation = false;
    }

    private void Release(bool left)
    {
        var ai = Vehicle_AI.instance;
        if (ai is not null)
        {
            if (left) ai.moveleft = false;
            else ai.moveright = false;
        }
        // Restored even if there is no Vehicle_AI or the press gave no lean.
        GameManager.Instance.PlayerRotation = true;
    }
}
