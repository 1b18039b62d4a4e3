using System.Collections.Generic;
using Vel.Billing;

namespace Vel;

/// <summary>The store items of the shop's chapter packs and gem packs; the asset supplies both lists.</summary>
public class Shop
{
    public List<EnvironmentPackIAP>? environmentPacks;
    public List<GemPackIAP>? gemPacks;
}
