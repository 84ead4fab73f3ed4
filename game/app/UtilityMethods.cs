using System.Collections;
using Skyramp.Engine;

namespace Skyramp.Game.App;

public static class UtilityMethods
{
    /// <summary>A routine that switches <paramref name="obj"/> on for <paramref name="seconds"/> of game time.</summary>
    public static IEnumerator ActivateForSeconds(SceneObject? obj, float seconds)
    {
        if (!obj.Exists())
            yield break;
        obj!.SetActive(true);
        yield return Wait.Seconds(seconds);
        obj.SetActive(false);
    }
}
