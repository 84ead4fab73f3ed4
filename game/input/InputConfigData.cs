using Skyramp.Engine;

namespace Skyramp.Game.Input;

/// <summary>One control set of a scene: its kind and the template whose root carries its input component.</summary>
public sealed record InputConfigData(InputVariation InputVariation, Template InputPrefab);
