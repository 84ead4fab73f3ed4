using System.Collections;
using Skyramp.Engine;

namespace Skyramp.Game.Training;

/// <summary>
/// Types its text one character at a time, once, when its object is first updated; a text set after that changes
/// nothing on screen.
/// </summary>
public sealed class TextRun : Component
{
    /// <summary>Seconds of game time per character.</summary>
    const float CharacterSeconds = 0.05f;

    /// <summary>Kept for the scene's tuning; the typing runs at <see cref="CharacterSeconds"/>.</summary>
    public float typingSpeed = 0.1f;
    public Text? printedText;
    public string startString = "";

    public void SetLang(string lang) => startString = lang;

    protected override void Start()
    {
        printedText ??= GetComponent<Text>();
        StartRoutine(Type(startString));
    }

    IEnumerator Type(string text)
    {
        if (printedText == null)
            yield break;
        printedText.Value = "";
        foreach (var character in text)
        {
            printedText.Value += character;
            yield return Wait.Seconds(CharacterSeconds);
        }
    }
}
