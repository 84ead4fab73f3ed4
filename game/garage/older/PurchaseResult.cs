namespace Skyramp.Game.Garage.Older;

/// <summary>How a showroom purchase went.</summary>
public enum PurchaseResult
{
    Success = 0,
    InsufficientFunds = 1,
    AlreadyUnlocked = 2,
    Error = 3,
}
