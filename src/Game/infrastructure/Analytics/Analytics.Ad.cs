namespace Infrastructure;

public partial class Analytics
{
    public static class Ad
    {
        /// <summary>Events of the cross-promotion popup; the id is the name without blanks, in lower case.</summary>
        public static class Cross
        {
            public static void Show(string name, Provider providers = Provider.Default) =>
                Design.NewEvent(providers, "ad_cross_show", true, "id", Id(name));

            public static void Clicked(string name, Provider providers = Provider.Default) =>
                Design.NewEvent(providers, "ad_cross_click", true, "id", Id(name));

            static string Id(string name) => (name ?? "").Replace(" ", "").ToLowerInvariant();
        }
    }
}
