using System.Collections;

namespace RoboShift.Components;

/// <summary>Hides its object <see cref="time"/> s of game time after each enable (the timer restarts every time).</summary>
public class DisableAfterTime : Behaviour
{
    public float time = 0.2f;

    protected override void OnEnable() => StartCoroutine(HideLater());

    private IEnumerator HideLater()
    {
        yield return new WaitForSeconds(time);
        gameObject.SetActive(false);
    }
}
