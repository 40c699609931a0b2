/*
 * Passes the car's speed to a label through a text helper prepared once in Start; while the car is
 * missing or inactive, the label isn't updated.
 */
using RoboShift.Kits.Cars;

namespace RoboShift.Modes.Endless.Race;

/// <summary>The race car's current speed on a label.</summary>
public sealed class Speedometer : Behaviour
{
    public RaceCarController? car;
    public Text? label;

    private readonly TenthsText _text = new(" KM/H");

    protected override void Start() => _text.Prepare(300f);

    protected override void Update()
    {
        if (car is not null && car.gameObject.activeInHierarchy) _text.Show(label, car.speed);
    }
}
