namespace Skyramp.Sdk;

public interface IPlayerState
{
    bool IsAuthorized { get; }
    string Name { get; }
    string Username { get; }
    string PlatformId { get; }
    string PlatformToken { get; }
}

public interface IPlayer : IPlayerState
{
    void InvokeAuthorization(Action? onSuccess, Action? onError);
}

/// <summary>Login callbacks of a platform back end; nothing in this build implements them.</summary>
public interface IPlayerCallbacks
{
    void OnAuthorizationBegin();
    void OnAuthorizationSuccess();
    void OnAuthorizationCancel();
}
