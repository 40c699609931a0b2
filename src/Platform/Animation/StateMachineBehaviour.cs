namespace RoboShift.Platform.Animation;

/// <summary>
/// Code attached to an animator state. Each animator gets its own instances (made when it binds its controller),
/// so a behaviour may keep per-character fields.
/// </summary>
public abstract class StateMachineBehaviour
{
    /// <summary>The state was entered: at the start of the transition into it, or at once for a jump.</summary>
    public virtual void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) { }

    /// <summary>Every animator update while the state plays (also while it fades in or out).</summary>
    public virtual void OnStateUpdate(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) { }

    /// <summary>The state was left: at the end of the transition out of it, or at once for a jump.</summary>
    public virtual void OnStateExit(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) { }
}
