namespace RoboShift.AI.Fighters;

// The rows of the fighter's two tables: its attacks and its state redirections.
public partial class BaseBehaviour
{
    /// <summary>An attack variant; its name is the animator state it plays.</summary>
    public enum AnimationNameAttack
    {
        Attack1,
        Attack2,
        Attack3,
    }

    /// <summary>One attack: the state it plays, the hit-box type it arms and the damage it deals.</summary>
    public sealed class AnimationOverrideBaseAttack
    {
        public AnimationNameAttack ClipName;
        public int Type;
        public AnimationClip? Clip;
        public float Damage;
    }

    /// <summary>While <see cref="value"/> is false, every change to <see cref="StateToWork"/> becomes a change to <see cref="NextState"/>.</summary>
    public sealed class UsingState
    {
        public State StateToWork;
        public State NextState;
        public bool value;
    }
}
