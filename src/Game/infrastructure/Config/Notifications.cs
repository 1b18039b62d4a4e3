using System.Collections.Generic;

namespace Infrastructure.Model;

/// <summary>The local-notification lines; a remote list replaces the configured one only when its count is above 0.</summary>
public class Notifications
{
    public int notifications;
    public List<Item> items = new();

    /// <summary>
    /// One reminder, sent delaySeconds after the app goes to the background, rotating through its
    /// texts. A text is a title, "|" and a body, or a localisation key. The mode is carried but every
    /// line is scheduled the same way.
    /// </summary>
    public class Item
    {
        public enum Mode
        {
            QuitDelay = 0,
            DailyDelay = 1,
        }

        public Mode mode;
        public int delaySeconds = 86400;
        public List<string> texts = new();
    }
}
