namespace Platform.Native;

/// <summary>The store billing service; answers come back as JSON texts.</summary>
public interface INativeBilling
{
    /// <summary>The answer comes back as OnSkuDetailsResult.</summary>
    void GetSkuDetails(string commaSeparatedSkus);

    /// <summary>The answer comes back as OnPurchasesResult.</summary>
    void GetPurchases();

    void AcknowledgePurchase(string token);
    void Consume(string token);
}
