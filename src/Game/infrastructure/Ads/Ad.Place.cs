namespace Infrastructure;

public partial class Ad
{
    /// <summary>A named advert placement of one kind; <see cref="reward"/> is the gems a rewarded one grants.</summary>
    public class Place
    {
        public static readonly Place Banner = new(Type.Banner, "banner");

        public Type type;
        public string name;
        public int reward = 5;

        public Place(Type type, string name)
        {
            this.type = type;
            this.name = name;
        }

        /// <summary>For the JSON reader: keys a record leaves out keep these values, the reward included.</summary>
        Place() : this(Type.Null, "") { }
    }
}
