namespace RoboShift.Story;

/// <summary>
/// A form the robot can step into on a <see cref="FormPad"/> (a suit, a creature, a bike): on the form's root,
/// which stays hidden until it is taken. It names the body that stands where the robot stood, the camera rig that
/// follows it and the on-screen controls shown with it; the form's own components do the rest when it is shown.
/// </summary>
public sealed class FormTakeover : Behaviour
{
    /// <summary>What the pad's hint calls it: "GUNNER SUIT".</summary>
    public string caption = "";
    /// <summary>The moving part: placed at the robot when taken; the robot comes back where it is.</summary>
    public Transform? body;
    public GameObject? formCamera;
    public GameObject? controls;

    public Transform Body => body ?? transform;

    /// <summary>Stands the body at <paramref name="position"/> facing <paramref name="yaw"/>, at rest, and shows the form with its camera and controls.</summary>
    public void Show(Vector3 position, Quaternion yaw)
    {
        var b = Body;
        b.SetPositionAndRotation(position, yaw);
        var rb = b.GetComponent<Rigidbody>();
        if (rb is not null)
        {
            rb.velocity = Vector3.Zero;
            rb.angularVelocity = Vector3.Zero;
        }
        gameObject.SetActive(true);
        controls?.SetActive(true);
        formCamera?.SetActive(true);
    }

    public void Hide()
    {
        formCamera?.SetActive(false);
        controls?.SetActive(false);
        gameObject.SetActive(false);
    }
}
