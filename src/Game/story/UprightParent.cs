namespace RoboShift.Story;

/// <summary>
/// Keeps a form's container unturned by handing any turn it is given on to its children. The level start and the
/// landing from the flying form turn the robot's container, while the change back from the car sets the robot's
/// own local heading: with the container kept straight, both mean the robot's heading in the world.
/// </summary>
public sealed class UprightParent : Behaviour
{
    protected override void LateUpdate()
    {
        if (transform.rotation == Quaternion.Identity) return;
        var turn = transform.rotation;
        transform.rotation = Quaternion.Identity;
        for (int i = 0; i < transform.childCount; i++)
        {
            var child = transform.GetChild(i);
            child.SetPositionAndRotation(transform.position + Vector3.Transform(child.localPosition, turn), turn * child.localRotation);
        }
    }
}
