using System.Collections;

namespace RoboShift.Components;

/// <summary>
/// Types its text field's text out again, one character at a time, each time it is enabled. The pauses are
/// real time, so an instruction keeps typing on a paused screen.
/// </summary>
public class AutoType : Behaviour
{
    public float letterPause = 0.05f;
    public AudioSource? sound;
    public Text? instructionTextField;
    public string Instruction = "";

    protected override void OnEnable()
    {
        if (instructionTextField is null)
        {
            Debug.LogWarning($"AutoType on '{name}' has no text field to type into");
            return;
        }
        Instruction = instructionTextField.text;
        instructionTextField.text = "";
        StartCoroutine(TypeText(instructionTextField));
    }

    private IEnumerator TypeText(Text field)
    {
        var pause = new WaitForSecondsRealtime(letterPause);
        for (int i = 1; i <= Instruction.Length; i++)
        {
            field.text = Instruction[..i];
            if (sound is not null) sound.Play();
            yield return pause;
        }
    }
}
