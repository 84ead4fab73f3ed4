using System.Numerics;
using Skyramp.Engine;
using Skyramp.Game.App;

namespace Skyramp.Content;

/// <summary>The loading overlay: a full-screen group with three dots in a row.</summary>
public static class LoadingScreenTemplate
{
    const int DotCount = 3;

    public static Template Template { get; } = new("LoadingScreen", Build);

    static SceneObject Build()
    {
        var root = new SceneObject("LoadingScreen");
        var group = root.AddComponent<CanvasGroup>();
        var dots = new Image[DotCount];
        for (var i = 0; i < DotCount; i++)
        {
            var dot = new SceneObject($"Dot{i + 1}", root.Transform);
            dot.Transform.LocalPosition = new Vector3((i - 1) * 40f, 0f, 0f);
            dots[i] = dot.AddComponent(new Image { Color = new Vector4(1f, 1f, 1f, 0.4f) });
        }
        root.AddComponent(new LoadingScreen { _canvasGroup = group, _dotes = dots });
        return root;
    }
}
