using System.Collections;
using RoboShift.Core;

namespace RoboShift.Modes.Flying;

/// <summary>
/// The car/drone switch of the flying missions. <see cref="car"/>(0) takes off and (1) lands, each through its
/// cutscene on the timeline, after which the other vehicle and its controls are shown.
/// </summary>
public sealed class Flying_modebtnsHandler : Behaviour
{
    public const int TakeOff = 0;
    public const int Landing = 1;

    /// <summary>The cutscenes: take-off, then landing.</summary>
    public PlayableDirector?[] playableDirector = new PlayableDirector?[2];
    /// <summary>The car, then the drone.</summary>
    public GameObject?[] Player = new GameObject?[2];
    public GameObject[] CarControl = Array.Empty<GameObject>();
    public GameObject[] FlightControls = Array.Empty<GameObject>();
    public GameObject? joystick;
    public GameObject? tofly;
    public GameObject? tocar;
    public Vector3 flyingspawnoffset;
    public GameObject? nextbtn;
    public GameObject[] ui = Array.Empty<GameObject>();
    public GameObject? MiniMap;
    /// <summary>The last mission: from it on there is no next one.</summary>
    public int LastLevel = 25;

    private GameObject? Car => Player.Length > TakeOff ? Player[TakeOff] : null;
    private GameObject? Drone => Player.Length > Landing ? Player[Landing] : null;

    protected override void Start()
    {
        if (PlayerPrefs.GetInt(PrefKeys.FlyLevel) >= LastLevel) nextbtn?.SetActive(false);
        for (int i = 0; i < playableDirector.Length; i++) playableDirector[i]?.gameObject.SetActive(false);
        SetAll(ui, false);
        joystick?.SetActive(false);
        tofly?.SetActive(true);
        tocar?.SetActive(false);
    }

    public void car(int i)
    {
        if (i != TakeOff && i != Landing) return;
        var car = Car;
        var drone = Drone;
        if (i == TakeOff) rotate();
        else if (car is not null && drone is not null) car.transform.SetPositionAndRotation(drone.transform.position, drone.transform.rotation);
        Cutscene(i)?.gameObject.SetActive(true);
        car?.SetActive(true);
        drone?.SetActive(false);
        SetAll(FlightControls, false);
        SetAll(CarControl, true);
        StartCoroutine(PlayCutscene(i));
    }

    /// <summary>The drone takes the car's heading.</summary>
    public void rotate()
    {
        if (Car is { } car && Drone is { } drone) drone.transform.rotation = car.transform.rotation;
    }

    private PlayableDirector? Cutscene(int i) => i < playableDirector.Length ? playableDirector[i] : null;

    private IEnumerator PlayCutscene(int i)
    {
        SetAll(FlightControls, false);
        SetAll(CarControl, false);
        tofly?.SetActive(false);
        tocar?.SetActive(false);
        joystick?.SetActive(false);
        var cutscene = Cutscene(i);
        if (cutscene is not null)
        {
            cutscene.Play();
            yield return new WaitForSeconds(MathF.Ceiling((float)cutscene.duration));
            cutscene.Stop();
        }
        Player[i]?.SetActive(false);
        yield return null;
        if (i == TakeOff)
        {
            if (Drone is { } drone && Car is { } car)
            {
                drone.transform.position = car.transform.position + flyingspawnoffset;
                drone.SetActive(true);
            }
            joystick?.SetActive(true);
            SetAll(CarControl, false);
            // The drone's buttons come with it, as the car's do after landing.
            SetAll(FlightControls, true);
            tofly?.SetActive(false);
            tocar?.SetActive(true);
        }
        else
        {
            Car?.SetActive(true);
            SetAll(FlightControls, false);
            // The car's controls come back with the car: without them it could not drive on.
            SetAll(CarControl, true);
            tofly?.SetActive(true);
            tocar?.SetActive(false);
        }
        cutscene?.gameObject.SetActive(false);
    }

    private static void SetAll(GameObject[] objects, bool active)
    {
        for (int i = 0; i < objects.Length; i++) objects[i]?.SetActive(active);
    }
}
