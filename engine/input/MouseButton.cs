namespace Skyramp.Engine;

/// <summary>Mouse buttons; <see cref="Back"/> and <see cref="Forward"/> are the side buttons.</summary>
public enum MouseButton { Left, Middle, Right, Back, Forward }
