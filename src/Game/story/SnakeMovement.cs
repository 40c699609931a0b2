namespace RoboShift.Story;

/// <summary>
/// A snake of body parts on the keyboard: the head (the first part) crawls ahead, faster while W is held, and
/// turns on the "Horizontal" axis; every other part trails the one before it at the head's height. Q held grows
/// the snake by a part a frame, up to <see cref="maxParts"/>.
/// </summary>
public sealed class SnakeMovement : Behaviour
{
    public List<Transform> bodyParts = new();
    public float minDistance = 0.25f;
    public int beginSize;
    public float speed = 1f;
    public float rotationSpeed = 50f;
    public Prefab? bodyprefab;
    /// <summary>Held Q would otherwise grow it without end.</summary>
    public int maxParts = 120;

    protected override void Start()
    {
        for (int i = 0; i < beginSize - 1; i++) AddBodyPart();
    }

    protected override void Update()
    {
        if (Input.GetKey(KeyCode.Q)) AddBodyPart();
        Move();
    }

    private void Move()
    {
        if (bodyParts.Count == 0) return;
        float current = Input.GetKey(KeyCode.W) ? speed * 2f : speed;
        var head = bodyParts[0];
        head.position += head.forward * (current * Time.smoothDeltaTime);
        float turn = Input.GetAxis("Horizontal");
        if (turn != 0f) head.rotation = Rotation.Euler(0f, rotationSpeed * Time.deltaTime * turn, 0f) * head.rotation;

        float height = head.position.Y;
        for (int i = 1; i < bodyParts.Count; i++)
        {
            var part = bodyParts[i];
            var before = bodyParts[i - 1];
            var goal = before.position;
            goal.Y = height;
            float distance = Vector3.Distance(before.position, part.position);
            float t = MathF.Min(current * Time.deltaTime * distance / minDistance, 0.5f);
            part.position = Vector3.Lerp(part.position, goal, t);
            part.rotation = Quaternion.Slerp(part.rotation, before.rotation, t);
        }
    }

    public void AddBodyPart()
    {
        if (bodyprefab is null || bodyParts.Count == 0 || bodyParts.Count >= maxParts) return;
        var last = bodyParts[^1];
        var part = Object.Instantiate(bodyprefab, last.position, last.rotation, transform);
        bodyParts.Add(part.transform);
    }
}
