/*
 * Draws a short flash from UI images: a round glow and a ring of stars. Build makes the pieces
 * once and leaves them inactive; Play switches them on, resets them, starts their tweens and hides
 * the whole again when the time is up. Glow, stars and hiding share the one duration in Seconds.
 */
using System.Numerics;
using Skyramp.Engine;
using Skyramp.Game.Menu;

namespace Skyramp.Content;

/// <summary>
/// The burst behind an opening chest: a gold glow swells and fades while stars fly out from it and spin away.
/// </summary>
sealed class ChestFlash : Component, IFlashEffect
{
    const int StarCount = 10;
    const float Seconds = 0.9f;
    readonly List<RectTransform> _stars = [];
    RectTransform? _glow;

    /// <summary>Makes the flash, switched off, filling <paramref name="parent"/>.</summary>
    public static ChestFlash Build(RectTransform parent)
    {
        var rect = parent.Child("ChestFlash").Fill();
        var flash = rect.Add(new ChestFlash());
        flash._glow = rect.Child("Glow").Anchor(0.5f, 0.5f, 200, 200);
        // A radius of 100 on a 200 by 200 panel makes a circle.
        UiTheme.Panel(flash._glow, new PanelSprite { Top = Rgba.Hex("#FFF3A0CC"), Bottom = Rgba.Hex("#FFB52ECC"), Radius = 100 })
            .RaycastTarget = false;
        for (var i = 0; i < StarCount; i++)
        {
            var star = rect.Child($"Star {i}").Anchor(0.5f, 0.5f, 54, 54);
            var image = star.Add<Image>();
            image.Sprite = Icons.Star;
            image.Color = i % 2 == 0 ? Rgba.Hex("#FFD21F") : Rgba.White;
            image.RaycastTarget = false;
            flash._stars.Add(star);
        }
        rect.SceneObject.SetActive(false);
        return flash;
    }

    public void Play()
    {
        // Activated first, before the tweens and the delayed call are started on it.
        SceneObject.SetActive(true);
        var glow = _glow!;
        glow.Transform.LocalScale = new Vector3(0.2f);
        Tween.Scale(glow.Transform, new Vector3(2.6f), Seconds).SetEase(Ease.OutCubic);
        var glowImage = glow.GetComponent<Image>()!;
        Tween.Float(SceneObject, 1f, 0f, Seconds, a => glowImage.Color = Rgba.White.WithAlpha(a)).SetEase(Ease.InQuad);
        for (var i = 0; i < _stars.Count; i++)
        {
            var star = _stars[i];
            // Stars are spread evenly, even ones reaching 330 and odd ones 240. With ten stars,
            // star 0 flies to (330, 0) and star 1, at 36 degrees, to about (194, 141).
            var angle = i * MathF.Tau / _stars.Count;
            var reach = i % 2 == 0 ? 330f : 240f;
            var to = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * reach;
            star.AnchoredPosition = Vector2.Zero;
            star.Transform.LocalScale = new Vector3(0.4f);
            Tween.Create(star.SceneObject, Seconds, t =>
            {
                star.AnchoredPosition = to * t;
                // The half sine takes the scale from 0.4 up to 1.3 at t = 0.5 and back to 0.4 at
                // the end.
                star.Transform.LocalScale = new Vector3(0.4f + 0.9f * MathF.Sin(t * MathF.PI));
                star.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, t * 4f);
            }).SetEase(Ease.OutQuad);
        }
        Invoke(() => SceneObject.SetActive(false), Seconds);
    }
}
