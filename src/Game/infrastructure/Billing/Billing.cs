using System;
using System.Collections.Generic;
using Nimbrel;
using Platform;
using Tessark;

namespace Infrastructure;

/// <summary>
/// The store billing facade: prices, the purchase history, restoring, and closing a purchase
/// once the game has applied it. Purchases reach the game only through the history. There is one
/// outstanding request per kind: a new price request replaces the answer handler of the last one,
/// and a new history request that of the last history request, whose callback then never runs.
/// Purchase tokens are never written to the log.
/// </summary>
public abstract partial class Billing
{
    const string logName = "[Billing] ";

    public static void GetSkuDetails(Action<bool, List<Detail>>? callback, params string[] skus)
    {
        string joined = string.Join(",", skus);
        Call("GetSkuDetails " + joined, () =>
        {
            Proxy.Events.OnSkuDetailsResult = json =>
            {
                Proxy.Events.OnSkuDetailsResult = null;
                var answer = Read<SkuDetailsResult>(json);
                MonoEx.SafeInvoke(callback, answer.IsSuccess, answer.result);
            };
            Proxy.Billing.GetSkuDetails(joined);
        });
    }

    protected internal static void GetPurchases(Action<bool, List<History>>? callback) =>
        Call("GetPurchaseHistory", () =>
        {
            Proxy.Events.OnPurchasesResult = json =>
            {
                Proxy.Events.OnPurchasesResult = null;
                var answer = Read<HistoryResult>(json);
                MonoEx.SafeInvoke(callback, answer.IsSuccess, answer.result);
            };
            Proxy.Billing.GetPurchases();
        });

    /// <summary>The callback runs first, whatever the answer; then purchased and acknowledged entries are applied in order.</summary>
    public static void RestorePurchases(Action? callback) =>
        GetPurchases((success, history) =>
        {
            MonoEx.SafeInvoke(callback);
            if (!success) return;
            foreach (var entry in history)
                if (entry.status is History.Purchased or History.Acked) ApplyPurchase(entry.sku, entry.token, restored: true);
        });

    /// <summary>
    /// Grants the first registered product of that sku, then consumes or acknowledges the purchase
    /// when the product says so. A product that fails to apply is logged and its purchase left open.
    /// </summary>
    protected internal static void ApplyPurchase(string sku, string token, bool restored = false)
    {
        if (string.IsNullOrEmpty(token)) return;
        var item = BillingItemBase.Find(sku);
        if (item == null) return;
        bool close;
        try { close = item.ApplyPurchase(restored); }
        catch (Exception e)
        {
            Log.Exception(e);
            return;
        }
        if (!close) return;
        if (item.type == BillingItemBase.Type.Consumable) Consume(token);
        else Acknowledge(token);
    }

    protected internal static void Consume(string token) =>
        Call("Consume " + Masked(token), () =>
        {
            if (token.HasContent()) Proxy.Billing.Consume(token);
        });

    protected internal static void Acknowledge(string token) =>
        Call("Acknowledge " + Masked(token), () =>
        {
            if (token.HasContent()) Proxy.Billing.Acknowledge(token);
        });

    [Console("billing", "consume", " (sku) Consume a purchased item with specified sku.")]
    public static void ConsumeBySku(string sku) =>
        GetPurchases((success, history) =>
        {
            if (!success) return;
            var entry = history.Find(h => h.sku == sku);
            if (entry == null)
            {
                Log.Info(logName + "Can'f find item in your history with sku:" + sku + "!");
                return;
            }
            Log.Info(logName + "Found an item in your history:" + entry.WithMaskedToken().GetStringDebug() + ". Try to consume it...");
            Consume(entry.token);
        });

    /// <summary>Pushes the analytics defaults, logs the line and runs the native call; a failure is logged as an exception.</summary>
    static void Call(string line, Action native)
    {
        Analytics.Design.UpdateDefaultParams();
        Log.Info(logName + line);
        try { native(); }
        catch (Exception e) { Log.Exception(e); }
    }

    /// <summary>An answer that cannot be read counts as unsuccessful; its text is not logged, as it may hold tokens.</summary>
    static T Read<T>(string? json) where T : class, new()
    {
        try { return PlainJson.FromJson<T>(json ?? "") ?? new T(); }
        catch (Exception)
        {
            Log.Warn(logName + "The store's answer could not be read (" + (json?.Length ?? 0) + " characters)");
            return new T();
        }
    }

    /// <summary>What the log shows of a purchase token: its length only.</summary>
    internal static string Masked(string? token) => "(token of " + (token?.Length ?? 0) + " characters)";
}
