using System.Collections;

namespace RoboShift.Components;

/// <summary>Hides its object <see cref="time"/> s after its first frame, or at once through <see cref="SetActiveFalse"/>.</summary>
public class SetAcitveState : Behaviour
{
    public float time = 1f;

    protected override void Start() => StartCoroutine(HideLater());

    public void SetActiveFalse() => gameObject.SetActive(false);

    private IEnumerator HideLater()
    {
        yield return new WaitForSeconds(time);
        gameObject.SetActive(false);
    }
}
