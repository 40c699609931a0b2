// The lower-case name is the one the scene data calls it by.
#pragma warning disable CS8981

using RoboShift.Kits.TouchControls;

namespace RoboShift.Story;

/// <summary>A dog that jumps while virtual key J is held: the trigger "Jumping" is fired every such frame.</summary>
public sealed class dog : Behaviour
{
    public Animator? anim;

    protected override void Awake() => anim ??= GetComponent<Animator>();

    protected override void Update()
    {
        if (VirtualInput.GetKey(KeyCode.J)) anim?.SetTrigger("Jumping");
    }
}
