using System;

namespace Infrastructure;

public partial class MonitoringFPS
{
    /// <summary>Frames counted since the last measurement, which began at <see cref="lastUpdate"/> (unscaled seconds; 0 is the start of the run).</summary>
    public sealed class Counter
    {
        public int frameCount;
        public double lastUpdate;

        /// <summary>Frames per second since the last call, halves to the even neighbour; starts the next window.</summary>
        public int GetFPS(double now)
        {
            double elapsed = now - lastUpdate;
            int fps = elapsed > 0 ? (int)Math.Round(frameCount / elapsed, MidpointRounding.ToEven) : 0;
            lastUpdate = now;
            frameCount = 0;
            return fps;
        }

        internal void Restart()
        {
            frameCount = 0;
            lastUpdate = 0;
        }
    }
}
