/*
 * Start finds the Image on its own object and launches one endless routine that steps the public
 * index through the array.
 */
using System.Collections;
using Skyramp.Engine;

namespace Skyramp.Game.App;

/// <summary>A flip-book: shows its pictures one after another for ever, 0.7 s each.</summary>
public sealed class AutoSpriteChanger_gp1 : Component
{
    const float SecondsPerSprite = 0.7f;

    public UiSprite[] sprites = [];
    public int currentSpriteIndex;
    Image? spriteRenderer;

    protected override void Start()
    {
        spriteRenderer = GetComponent<Image>();
        // The routine would index an empty array or take a remainder by zero, so it is not
        // started.
        if (sprites.Length == 0)
        {
            Log.Warning("No sprites assigned. Add sprites to the array in the inspector.");
            return;
        }
        StartRoutine(ChangeSprites());
    }

    IEnumerator ChangeSprites()
    {
        while (true)
        {
            if (spriteRenderer != null)
                spriteRenderer.Sprite = sprites[currentSpriteIndex];
            // Wraps after the last picture: with 3 sprites, index 2 becomes 3 % 3 = 0.
            currentSpriteIndex = (currentSpriteIndex + 1) % sprites.Length;
            yield return Wait.Seconds(SecondsPerSprite);
        }
    }
}
