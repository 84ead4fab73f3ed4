namespace Skyramp.Engine;

/// <summary>Hands pointer and key input to the UI of its scene; while disabled, the scene's UI gets no input.</summary>
public sealed class EventSystem : Component
{
}
