namespace Vel;

/// <summary>The rating threshold and the links the social buttons open.</summary>
public class Socials
{
    /// <summary>Player level from which the rating popup may open.</summary>
    public int rateUsLevel = 5;
    public string instagramUrlGlobal = "";
    public string youtubeUrlGlobal = "";
}
