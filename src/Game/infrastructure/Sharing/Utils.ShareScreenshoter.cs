using System.Collections;
using System.IO;
using Platform;
using Tessark;

namespace Infrastructure;

public static partial class Utils
{
    /// <summary>
    /// A short-lived object that captures the screen at twice its resolution into
    /// game name + ".png" in the data folder, shares the picture with <see cref="description"/>
    /// once the file exists and then destroys itself. An earlier picture is removed first, so it
    /// is never shared in place of the new one; a capture that never appears is given up.
    /// </summary>
    public sealed class ShareScreenshoter : Base
    {
        public const string ObjectName = "ShareScreenshoter";
        const int CaptureScale = 2;
        const float GiveUpSeconds = 10;
        static readonly Wait LookAgain = Wait.Real(0.1f);

        public string description = "";

        public ShareScreenshoter Setup(string description)
        {
            this.description = description;
            return this;
        }

        public static string FilePath => Path.Combine(AppFolders.Data, GameName + ".png");

        /// <summary>The core configuration names the game once it is loaded, so it is loaded first.</summary>
        static string GameName
        {
            get
            {
                _ = Core.Instance;
                return Core.GameName ?? "";
            }
        }

        protected override void OnStarted() => RunRoutine(CaptureAndShare());

        IEnumerator CaptureAndShare()
        {
            string path = FilePath;
            Log.Info(logName + "Capturing screenshot into " + path);
            DeleteEarlierCapture(path);
            yield return Wait.EndOfFrame;
            if (ScreenCapture.Request(path, CaptureScale))
            {
                double start = Clock.RealTime;
                while (!File.Exists(path) && Clock.RealTime - start < GiveUpSeconds) yield return LookAgain;
                if (File.Exists(path)) ShareFile(path, description);
                else Log.Warn(logName + "No screenshot appeared at " + path + "; nothing shared");
            }
            DestroyGameObject();
        }

        static void DeleteEarlierCapture(string path)
        {
            try { File.Delete(path); }
            catch (IOException e) { Log.Warn(logName + "The earlier screenshot could not be removed: " + e.Message); }
            catch (System.UnauthorizedAccessException e) { Log.Warn(logName + "The earlier screenshot could not be removed: " + e.Message); }
        }
    }
}
