using Skyramp.Engine;

namespace Skyramp.Sdk.Overlay;

/// <summary>A header line at the centre of the screen with a spinning loading circle under it.</summary>
public abstract class LoadingMessage : OverlayModule
{
    const float TwoPi = MathF.PI * 2f;
    /// <summary>Radians a second.</summary>
    const float SpinSpeed = 4f;

    protected readonly RuntimeAssets runtimeAssets;
    protected readonly UiTexture loadingCircleTexture;
    protected readonly GuiMaterial loadingCircleMaterial;
    protected internal string headerText = "";
    protected GuiStyle headerStyle = new();
    // Not drawn: the circle is the texture alone.
    protected GuiStyle circleStyle = new();
    protected internal UiRect headerRect;
    protected internal UiRect circleRect;
    /// <summary>Radians, from 0 to 2π.</summary>
    protected internal float circleRotation;

    protected LoadingMessage(RuntimeAssets runtimeAssets)
    {
        this.runtimeAssets = runtimeAssets;
        loadingCircleTexture = runtimeAssets.LoadingCircleTexture;
        loadingCircleMaterial = runtimeAssets.LoadingCircleMaterial;
    }

    public override void Recalculate(ResponsiveValues responsiveValues)
    {
        var v = responsiveValues;
        headerStyle.FontSize = v.headerFontSize;
        headerRect = new UiRect(0, v.screenCenterY - v.defaultFontSize - v.baseSpacing, v.screenWidth, v.defaultFontSize);
        var side = v.scaleRatio * 100f;
        circleRect = new UiRect(v.screenCenterX - side / 2f, v.screenCenterY - side / 2f + v.defaultFontSize + v.baseSpacing, side, side);
        // Real time: the circle keeps turning while the game is paused for the advert.
        circleRotation += SpinSpeed * Time.UnscaledDeltaTime;
        if (circleRotation > TwoPi)
            circleRotation = 0f;
        else if (circleRotation < 0f)
            circleRotation = TwoPi;
        // The engine's material takes the angle in degrees.
        loadingCircleMaterial.SetFloat(GuiMaterial.RotationAngle, circleRotation * (180f / MathF.PI));
    }

    public override void Draw()
    {
        if (!Visible)
            return;
        Gui.Box(headerRect, headerText, headerStyle);
        Gui.DrawTexture(circleRect, loadingCircleTexture, loadingCircleMaterial);
    }
}
