using Skyramp.Engine;

namespace Skyramp.Game.Input;

/// <summary>The control sets a scene offers, one template per kind. Asset data.</summary>
public sealed class InputConfig
{
    public required InputConfigData[] _data;

    /// <summary>
    /// Builds the first set listed for <paramref name="variation"/> through <paramref name="container"/>, so its
    /// injection runs, and returns its input. A kind the scene does not list, or a template without an input on its
    /// root, is logged and answered with an input that never moves, so the body stands still instead of failing.
    /// </summary>
    public IInput InstantiateInput(InputVariation variation, Container container)
    {
        foreach (var data in _data)
        {
            if (data.InputVariation != variation)
                continue;
            var made = container.InstantiateTemplate(data.InputPrefab);
            if (made.GetComponent<IInput>() is { } input)
                return input;
            Log.Error($"Input template '{data.InputPrefab.Name}' has no input on its root");
            made.Destroy();
            return new EmptyInput();
        }
        Log.Error($"The scene's input config lists no controls for {variation}");
        return new EmptyInput();
    }
}
