using System.Collections.Generic;

namespace Infrastructure.CrossAd;

/// <summary>The promoted videos, as the remote value "adcross" gives them: {"videos":[{name, videoUrl, installUrl}, ...]}.</summary>
public sealed partial class Model
{
    public List<Item> videos = new();
}
