using RoboShift.Kits.Brawler;
using RoboShift.Kits.TouchControls;
using RoboShift.Modes.Boxing;

namespace RoboShift.Tools.BoxingCrowd;

/// <summary>
/// Keeps everyone standing and fights the nearest brawler: walks at it until it is in reach, then every tenth
/// frame presses punch (three chains) or kick (the next three), as the boxing bench does headless.
/// </summary>
internal sealed class CrowdFight : Behaviour
{
    private const float Reach = 2.2f;
    private PlayerFighter? _fighter;
    private BrawlArena? _arena;
    private string? _held;
    private int _frame;

    protected override void Update()
    {
        if (_held is not null)
        {
            VirtualInput.ReleaseButton(_held);
            _held = null;
        }
        var ui = UI.ui_Instance;
        if (ui is null || ui.players.Length == 0) return;
        _fighter ??= ui.players[0].GetComponent<PlayerFighter>();
        _arena ??= ui.arena;
        if (_fighter?.Health is null || _arena is null) return;

        _fighter.Health.CurrentHp = _fighter.Health.MaxHp;
        EnemyBrawler? nearest = null;
        float best = float.MaxValue;
        var enemies = _arena.Enemies;
        for (int i = 0; i < enemies.Count; i++)
        {
            var enemy = enemies[i];
            if (enemy.Health is { } health) health.CurrentHp = health.MaxHp;
            float d = Vector3.Distance(enemy.transform.position, _fighter.transform.position);
            if (d < best) (nearest, best) = (enemy, d);
        }
        var to = nearest is null ? Vector3.Zero : nearest.transform.position - _fighter.transform.position;
        bool walk = best > Reach;
        VirtualInput.SetAxis(VirtualNames.Horizontal, walk ? Math.Sign(to.X) : 0f);
        VirtualInput.SetAxis(VirtualNames.Vertical, walk ? Math.Sign(to.Z) : 0f);
        if (++_frame % 10 == 0 && best < 3f)
        {
            _held = _frame / 30 % 2 == 0 ? VirtualNames.Punch : VirtualNames.Kick;
            VirtualInput.PressButton(_held);
        }
    }
}
