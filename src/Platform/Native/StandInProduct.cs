namespace Platform.Native;

/// <summary>One entry of the shipped catalogue, &lt;content&gt;/stand-in/catalogue.json.</summary>
internal sealed class StandInProduct
{
    public string sku = "";
    public string price = "";
}
