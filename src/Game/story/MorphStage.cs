namespace RoboShift.Story;

/// <summary>
/// Films a morph model and throws sparks round it. Both form cameras are off during a change, so the model brings
/// its own view, set behind the heading of its part (child 0). The model places itself in its own late update,
/// so the view is worked out late as well, each frame, and always looks at where the model now stands.
/// </summary>
public sealed class MorphStage : Behaviour
{
    public Transform? view;
    public Vector3 viewOffset = new(0f, 6f, -12f);
    public ParticleSystem? sparks;

    private bool _sparked;

    protected override void OnEnable() => _sparked = false;

    protected override void LateUpdate()
    {
        if (view is not null && transform.childCount > 0)
        {
            var heading = Rotation.Euler(0f, transform.GetChild(0).eulerAngles.Y, 0f);
            var eye = transform.position + Vector3.Transform(viewOffset, heading);
            view.SetPositionAndRotation(eye, Rotation.LookRotation(transform.position + new Vector3(0f, 1.5f, 0f) - eye, Vector3.UnitY));
        }
        if (!_sparked && sparks is not null)
        {
            _sparked = true;
            sparks.Clear();
            sparks.Play();
        }
    }
}
