using System.Collections.Generic;
using Infrastructure;
using Nimbrel;
using Platform;
using Platform.Native;

namespace Critterholm.Tests.Infrastructure.Purchases;

/// <summary>A billing service that records every call; the test answers for the store through the bridge.</summary>
sealed class FakeBilling : INativeBilling
{
    public readonly List<string> Calls = new();

    public static FakeBilling Install()
    {
        var fake = new FakeBilling();
        Proxy.objectBilling = fake;
        return fake;
    }

    static Proxy Bridge => Scenes.FindByName(Proxy.HostName)!.Get<Proxy>()!;

    public static void AnswerPrices(string json) => Bridge.OnSkuDetailsResult(json);

    public static void AnswerHistory(string json) => Bridge.OnPurchasesResult(json);

    /// <summary>A successful history of (sku, status, token) entries.</summary>
    public static string History(params (string Sku, string Status, string Token)[] entries)
    {
        var answer = new Billing.HistoryResult { success = "true" };
        foreach (var (sku, status, token) in entries)
            answer.result.Add(new Billing.History { sku = sku, status = status, token = token });
        return PlainJson.ToJson(answer);
    }

    public void GetSkuDetails(string commaSeparatedSkus) => Calls.Add("prices " + commaSeparatedSkus);

    public void GetPurchases() => Calls.Add("history");

    public void AcknowledgePurchase(string token) => Calls.Add("acknowledge " + token);

    public void Consume(string token) => Calls.Add("consume " + token);
}

/// <summary>A product that records what it was asked and answers as told.</summary>
sealed class TestProduct : Billing.BillingItemBase
{
    public readonly List<bool> Applied = new();
    public bool Close = true;

    public TestProduct(string sku, Type type)
    {
        this.sku = sku;
        this.type = type;
    }

    public override bool ApplyPurchase(bool restored)
    {
        Applied.Add(restored);
        return Close;
    }
}
