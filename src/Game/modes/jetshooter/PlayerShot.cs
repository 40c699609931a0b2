namespace RoboShift.Modes.Jetshooter;

/// <summary>
/// One shot of the player's jet: flies up the screen and goes back to its pool when its time is up. It holds
/// one look per jet in its children 1 to 5 (child 0 is its glow) and shows the one it is fired with.
/// </summary>
public sealed class PlayerShot : Behaviour
{
    public float speed = 14f;
    public float life = 1.2f;

    private float _age;

    public void ShowLook(int child)
    {
        var t = transform;
        for (int i = 1; i < t.childCount; i++) t.GetChild(i).gameObject.SetActive(i == child);
    }

    protected override void OnEnable() => _age = 0f;

    protected override void Update()
    {
        _age += Time.deltaTime;
        if (_age >= life)
        {
            PoolOrDestroy.Remove(gameObject);
            return;
        }
        transform.position += new Vector3(0f, 0f, speed * Time.deltaTime);
    }
}
