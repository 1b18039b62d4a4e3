namespace Infrastructure.CrossAd;

public partial class Model
{
    public sealed class Item
    {
        /// <summary>Display name of the promoted app.</summary>
        public string name = "";
        public string videoUrl = "";
        /// <summary>Store link with the placeholders "{adid}", "{source}" and "{version}".</summary>
        public string installUrl = "";

        /// <summary>The name for analytics: blanks become "_", the characters !@$#&amp; go, lower case.</summary>
        public string EventName => name.Replace(" ", "_").Replace("!", "").Replace("@", "").Replace("$", "").Replace("#", "")
            .Replace("&", "").ToLowerInvariant();
    }
}
