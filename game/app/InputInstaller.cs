using Skyramp.Engine;
using Skyramp.Game.Input;

namespace Skyramp.Game.App;

/// <summary>
/// Binds the scene's input manager, made when first asked for. Whether on-screen controls are used is the
/// platform's answer, never a scene setting, so a scene cannot ship with the wrong controls.
/// </summary>
public sealed class InputInstaller : Installer
{
    public required InputConfig _inputConfig;

    public override void InstallBindings(Container container) =>
        container.Bind<InputManager>()
            .FromMethod(c => new InputManager(_inputConfig, c, Platform.IsMobile))
            .AsSingle();
}
