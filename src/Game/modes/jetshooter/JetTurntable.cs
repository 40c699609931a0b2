namespace RoboShift.Modes.Jetshooter;

/// <summary>The hangar's turntable: shows one jet model of the catalogue and turns it slowly.</summary>
public sealed class JetTurntable : Behaviour
{
    public GameObject[] jets = [];
    public float degreesPerSecond = 35f;

    private float _angle;

    public int Shown { get; private set; } = -1;

    public void Show(int index)
    {
        Shown = index;
        for (int i = 0; i < jets.Length; i++) jets[i].SetActive(i == index);
    }

    protected override void Update()
    {
        _angle = (_angle + degreesPerSecond * Time.unscaledDeltaTime) % 360f;
        transform.localRotation = Rotation.Euler(0f, _angle, 0f);
    }
}
