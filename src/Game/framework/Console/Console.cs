using System;
using System.Collections;
using System.Globalization;
using Platform;

namespace Tessark;

/// <summary>
/// The developer console: an overlay made from the template "Tessark/Console" with the log
/// view, the frame rate, version, device and memory lines and a command line ("help" lists the
/// commands). Log lines arrive on any thread into a bounded queue; the main loop moves one line
/// into the view every third frame. The command registry, the queue and the view's entries
/// outlive a console, so the next console shows them again.
/// </summary>
public sealed partial class Console : Trait
{
    public const string TemplatePath = "Tessark/Console";
    const int DrainEveryFrames = 3;
    const float FpsInterval = 0.5f;
    const float InfoInterval = 0.5f;
    const float GoodFps = 30f, PoorFps = 10f;
    const int VisibleIdPrefix = 4;
    const int LongTextLength = 15000, LowMemoryTextLength = 2000, LowMemoryMb = 1000;

    public CanvasButton? clearButton;
    public CanvasButton? savelogButton;
    public CanvasText? infoLabel;
    public CanvasText? systemInfo;
    public CanvasText? fpsLabel;
    /// <summary>The log view; the first child of its content is the line template.</summary>
    public CanvasScroll? scrollbox;
    public CanvasTextInput? userInput;
    public CanvasButton? runButton;

    /// <summary>Rewrites the info label's text.</summary>
    public static Func<string, string>? OnDisplayInfo;

    static readonly LogListener Hook = HandleLog;
    static readonly ConsoleLogQueue threadedList = new();
    static Console? instance;
    // Read by log listeners on any thread.
    static volatile bool exists;
    static bool hookAttached;
    static ConsoleCommands? methods;
    static float fpsTimeCounter;
    static int fpsFrameCounter;
    static int maxTextLength = LongTextLength;
    static int threadCounter;

    static Console() => PlatformHost.Resetting += Reset;

    /// <summary>Whether a console exists; true creates one from the template, false destroys it at once.</summary>
    public static new bool Enabled
    {
        get => instance != null;
        set
        {
            if (value) Open();
            else Close();
        }
    }

    /// <summary>Queues one line for the view, from any thread, whether or not a console exists.</summary>
    public static void AddLog(string str, Rgba color) => threadedList.Add(str, color);

    static ConsoleCommands Commands => methods ??= CollectCommands();

    protected override void OnCreated()
    {
        instance = this;
        exists = true;
        Scenes.KeepAcrossLoads(Owner);
        if (AppInfo.SystemMemoryMb < LowMemoryMb) maxTextLength = LowMemoryTextLength;
        AddLog("Start Version " + AppInfo.Version + " on " + Core.DeviceId + " based on " + Masked(Core.BaseDeviceId) + " at "
            + Clock.Now.ToString(CultureInfo.InvariantCulture), Rgba.Green);
        if (!hookAttached)
        {
            Log.AddListener(Hook);
            hookAttached = true;
        }
        TakeLineTemplate();
        savelogButton?.Clicked.Add(SaveLog);
        clearButton?.Clicked.Add(ClearView);
        userInput?.EndEdit.Add(RunEnteredCommand);
        runButton?.Clicked.Add(RunTypedCommand);
        methods ??= CollectCommands();
        ShowEntriesAgain();
    }

    protected override void OnStarted() => userInput?.Focus();

    protected override void OnActivated() => RunRoutine(RefreshInfo());

    protected override void OnDestroying()
    {
        if (instance != this) return;
        instance = null;
        exists = false;
    }

    protected override void OnFrame()
    {
        CountFrameRate();
        threadCounter++;
        if (threadCounter % DrainEveryFrames != 0) return;
        MoveOneLineIntoView();
        ShowRowsInView();
    }

    static void Open()
    {
        if (instance != null) return;
        var template = Assets.Load<SceneObject>(TemplatePath);
        if (template == null)
        {
            Log.Error("Console: there is no console template at " + TemplatePath);
            return;
        }
        Scenes.Clone(template);
    }

    static void Close()
    {
        if (instance == null) return;
        var closing = instance;
        instance = null;
        exists = false;
        closing.Owner.DestroyNow();
    }

    static void HandleLog(string condition, string stackTrace, LogKind kind)
    {
        if (!exists || string.IsNullOrEmpty(condition)) return;
        switch (kind)
        {
            case LogKind.Error or LogKind.Exception:
                threadedList.Add(condition + "\n" + stackTrace, Rgba.Red);
                break;
            case LogKind.Assert or LogKind.Warning:
                threadedList.Add(condition + "\n" + stackTrace, Rgba.Yellow);
                break;
            default:
                threadedList.Add(condition, Rgba.White);
                break;
        }
    }

    /// <summary>
    /// The per-install id itself stays out of the view (and so out of saved and shared logs):
    /// only its first characters show, the hashed device id identifies the install.
    /// </summary>
    static string Masked(string id) => id.Length <= VisibleIdPrefix ? id : id[..VisibleIdPrefix] + "...";

    static ConsoleCommands CollectCommands()
    {
        Log.Info("Searching in all assemblies for console commands:");
        return ConsoleCommands.Collect(typeof(Console).Assembly.GetTypes());
    }

    static void RunCommand(string str) => Commands.RunCommand(str);

    // Only Enter runs the line: an edit that ends by Escape or by a click (on the run button, say) must not run it.
    static void RunEnteredCommand(string str)
    {
        if (Keyboard.WentDown(Key.Enter)) RunCommand(str);
    }

    void RunTypedCommand()
    {
        if (userInput != null) RunCommand(userInput.Text);
    }

    void CountFrameRate()
    {
        fpsFrameCounter++;
        fpsTimeCounter += Clock.UnscaledDelta;
        if (fpsTimeCounter <= FpsInterval) return;
        float fps = fpsFrameCounter / fpsTimeCounter;
        if (fpsLabel != null)
        {
            fpsLabel.Text = "FPS:\n" + fps.ToString("F1", CultureInfo.InvariantCulture);
            fpsLabel.Color = fps >= GoodFps ? Rgba.Green : fps < PoorFps ? Rgba.Red : Rgba.Yellow;
        }
        fpsTimeCounter = 0;
        fpsFrameCounter = 0;
    }

    IEnumerator RefreshInfo()
    {
        var wait = Wait.Unscaled(InfoInterval);
        while (true)
        {
            ShowInfo();
            yield return wait;
        }
    }

    void ShowInfo()
    {
        string info = "Ver: " + AppInfo.Version + "\nId: " + DisplayDeviceID;
        if (OnDisplayInfo != null)
        {
            try { info = OnDisplayInfo(info); }
            catch (Exception e) { Log.Exception(e); }
        }
        if (infoLabel != null) infoLabel.Text = info;
        if (systemInfo != null) systemInfo.Text = GetSystemInfo();
    }

    static void Reset()
    {
        if (hookAttached) Log.RemoveListener(Hook);
        hookAttached = false;
        instance = null;
        exists = false;
        OnDisplayInfo = null;
        threadedList.Clear();
        textList.Clear();
        textVisual = null;
        fpsTimeCounter = 0;
        fpsFrameCounter = 0;
        threadCounter = 0;
        maxTextLength = LongTextLength;
    }
}
