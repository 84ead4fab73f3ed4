/*
 * Pairs each hint key with the TrainingLogic method that receives its text, adding one
 * LocalizedCall per pair to the holder object.
 */
using Skyramp.Engine;
using Skyramp.Game.Training;

namespace Skyramp.Content.Training;

/// <summary>Hands the training's eleven texts, through its logic, to its localisation holder, in the form for the controls in use.</summary>
static class TrainingTexts
{
    public static void Bind(SceneObject holder, TrainingLogic texts)
    {
        Add(holder, "Welcome", texts.LocalizeWelcome);
        Add(holder, "Consolidate", texts.LocalizeConsolidate);
        Add(holder, "DriveToTheEnd", texts.LocalizeDriveToTheEnd);
        Add(holder, "PressReset", texts.LocalizeReset);
        Add(holder, "Accelerate", texts.LocalizeAccelerate);
        Add(holder, "EarnPoints", texts.LocalizeEarnPoints);
        Add(holder, "PressTab", texts.LozalizeTab);
        // Despite the setter's name this is bound on desktop too, where Hint gives the "Press R"
        // wording.
        Add(holder, "ResetCar", texts.LocalizeMobileCarReset);
        Add(holder, "ResetLevel", texts.LocalizeMobileResetLevel);
        Add(holder, "MouseDesc", texts.LocalizeMouseDesc);
        Add(holder, "KeyDesc", texts.LocalizeKeyDesc);
    }

    /// <summary>
    /// The touch or plain key is chosen here, once, when the component is created.
    /// </summary>
    static void Add(SceneObject holder, string key, Action<string> set) =>
        holder.AddComponent(new LocalizedCall { String = TrainingStrings.Hint(key), Set = set });
}
