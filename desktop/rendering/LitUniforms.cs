/*
 * Looks up one lit program's uniform locations at construction and writes values to them at two
 * rates. SceneRenderer.DrawOpaque calls SetFrame on each lit program before drawing, and
 * DrawItemLit then calls SetObject for each mesh. Both callers put the matching program in use
 * first, and the frame values stay in it while the renderer switches between programs.
 */
using System.Numerics;
using Skyramp.Engine;

namespace Skyramp.Desktop;

/// <summary>The lit shader's uniform locations, and setting them once a frame and once an object.</summary>
sealed class LitUniforms(ShaderProgram shader)
{
    readonly int _model = shader.Location("uModel");
    readonly int _normalMatrix = shader.Location("uNormalMatrix");
    readonly int _viewProjection = shader.Location("uViewProjection");
    readonly int _shadowMatrix = shader.Location("uShadowMatrix");
    readonly int _normalOffset = shader.Location("uNormalOffset");
    readonly int _tint = shader.Location("uTint");
    readonly int _emissive = shader.Location("uEmissive");
    readonly int _unlit = shader.Location("uUnlit");
    readonly int _ambientBelow = shader.Location("uAmbientBelow");
    readonly int _ambientAbove = shader.Location("uAmbientAbove");
    readonly int _sunColor = shader.Location("uSunColor");
    readonly int _toSun = shader.Location("uToSun");
    readonly int _eye = shader.Location("uEye");
    readonly int _fogColor = shader.Location("uFogColor");
    readonly int _fog = shader.Location("uFog");
    readonly int _shadowStrength = shader.Location("uShadowStrength");
    readonly int _shadowTexel = shader.Location("uShadowTexel");
    readonly int _shadowWindow = shader.Location("uShadowWindow");
    readonly int _shadowMap = shader.Location("uShadowMap");

    public void SetFrame(SceneLook look, in RenderView view, ShadowMap shadow)
    {
        shader.Set(_viewProjection, view.ViewProjection);
        shader.Set(_shadowMatrix, shadow.ShadowMatrix);
        // One and a half shadow texels in metres, so the offset follows the map's resolution:
        // texels of 0.1 m give 0.15 m.
        shader.Set(_normalOffset, shadow.TexelMetres * 1.5f);
        shader.Set(_ambientBelow, look.AmbientBelow);
        shader.Set(_ambientAbove, look.AmbientAbove);
        shader.Set(_sunColor, look.SunColor);
        // The look holds the direction light travels; the shader gets the opposite, at unit
        // length.
        shader.Set(_toSun, -Vector3.Normalize(look.SunDirection));
        shader.Set(_eye, view.Eye);
        shader.Set(_fogColor, view.FogColor);
        shader.Set(_fog, view.Fog);
        shader.Set(_shadowStrength, Math.Clamp(look.ShadowStrength, 0f, 1f));
        shader.Set(_shadowTexel, ShadowMap.Texel * 0.75f);
        shader.Set(_shadowWindow, shadow.Window);
        // Texture unit 0, where DrawOpaque binds the shadow map.
        shader.Set(_shadowMap, 0);
    }

    public void SetObject(in Matrix4x4 world, MeshRenderer renderer)
    {
        shader.Set(_model, world);
        // Normals follow the inverse transpose, so unevenly scaled objects still light correctly.
        var normal = Matrix4x4.Invert(world, out var inverse) ? Matrix4x4.Transpose(inverse) : world;
        // A world matrix with no inverse, such as one scaled to zero along an axis, is used as it
        // is. A scale of (2,1,1) gives normals (0.5,1,1).
        shader.Set(_normalMatrix, normal);
        var material = renderer.Material;
        shader.Set(_tint, material.Tint);
        shader.Set(_emissive, material.Emissive);
        // Passed as an integer flag; DrawItemLit also picks a program without shadows for unlit
        // materials.
        shader.Set(_unlit, material.Unlit ? 1 : 0);
    }
}
