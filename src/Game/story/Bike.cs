using RoboShift.Kits.Cars;

namespace RoboShift.Story;

/// <summary>
/// The motorbike on the car kit: its tyres leave no skid marks while it is out, and its drawn wheels
/// (<see cref="frontRotatAble"/>, <see cref="backRotateAble"/>) take the world rotation of the kit's wheel parts
/// (<see cref="front"/>, <see cref="back"/>) every frame.
/// </summary>
public sealed class Bike : Behaviour
{
    public Transform? front;
    public Transform? back;
    public Transform? frontRotatAble;
    public Transform? backRotateAble;

    // Set on every enable, not only the first: a bike put away and taken out again must stay clean.
    protected override void OnEnable() => CarSettings.noSkidMarks = true;

    protected override void OnDisable() => CarSettings.noSkidMarks = false;

    protected override void Update()
    {
        if (front is not null && frontRotatAble is not null) frontRotatAble.rotation = front.rotation;
        if (back is not null && backRotateAble is not null) backRotateAble.rotation = back.rotation;
    }
}
