namespace Infrastructure.Model;

public class AdPlaces
{
    /// <summary>The banner's height as a share of the screen height.</summary>
    public float bannerHeight = 0.075f;
}
