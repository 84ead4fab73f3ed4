namespace Skyramp.Sdk;

public interface IPaymentsState
{
    bool IsProductsReady { get; }
    bool IsPurchaseVisible { get; }
}

/// <summary>One product of the catalogue; <see cref="Price"/> is absent until a store has answered.</summary>
public sealed record ProductData(string ProductTag, string? Price);

public interface IPayments : IPaymentsState
{
    void Fetch(bool consume);
    void Fetch(Action? onFetchSuccess);
    void Purchase(string productTag, Action? onError);
    void Purchase(string productTag, Action? onSuccess, Action? onError);
    ProductData GetProductData(string productTag);
}
