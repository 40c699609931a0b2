using RoboShift.Art.Boxing;
using RoboShift.Kits.Brawler;

namespace RoboShift.Prefabs;

/// <summary>
/// Animator controllers of the arena fighters: the stances every brawler has, plus a state per move. The
/// fighting code picks states itself; only the knock-down and the moves hold their last pose until it does.
/// </summary>
public static class BrawlAnimators
{
    public static AnimatorController Build(string name, IEnumerable<BrawlMove> moves, bool overheadWindUp)
    {
        var c = new AnimatorController(name);
        c.AddState(BrawlStates.Idle, BrawlClips.Idle(BrawlStates.Idle));
        c.AddState(BrawlStates.Walk, BrawlClips.Walk(BrawlStates.Walk));
        c.AddState(BrawlStates.Guard, BrawlClips.Guard(BrawlStates.Guard));
        c.AddState(BrawlStates.Block, BrawlClips.Block(BrawlStates.Block));
        c.AddState(BrawlStates.WindUp, BrawlClips.WindUp(BrawlStates.WindUp, overheadWindUp));
        c.AddState(BrawlStates.Hurt, BrawlClips.Hurt(BrawlStates.Hurt));
        c.AddState(BrawlStates.KnockDown, BrawlClips.KnockDown(BrawlStates.KnockDown));
        c.AddState(BrawlStates.GetUp, BrawlClips.GetUp(BrawlStates.GetUp));
        c.AddState(BrawlStates.Jump, BrawlClips.Jump(BrawlStates.Jump));
        c.AddState(BrawlStates.Cheer, BrawlClips.Cheer(BrawlStates.Cheer));
        foreach (var move in moves)
            if (c.stateMachine.FindState(move.Name) is null) c.AddState(move.Name, BrawlMoves.Clip(move));
        return c;
    }
}
