using Skyramp.Engine;

namespace Skyramp.Game.DevTools;

/// <summary>Marks a developer panel's reset row; the wipe itself is the developer menu's.</summary>
public sealed class ReseterSaves : Component;
