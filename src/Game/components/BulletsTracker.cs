using RoboShift.Core;
using RoboShift.Story;

namespace RoboShift.Components;

/// <summary>Shows the aim rig's bullets left, every frame (the text is rebuilt only when the count changes).</summary>
public sealed class BulletsTracker : Behaviour
{
    public Text? BulletAmount;

    private int _shown = int.MinValue;

    protected override void Update() => NumberText.Show(BulletAmount, aimNshoot.CurrentBullets, ref _shown);
}
