using System;
using System.Globalization;
using Platform;
using Tessark;
using Tessark.Localization;

namespace Critterholm;

/// <summary>
/// A number text that slides to a new value over <see cref="Duration"/> seconds of game time, its
/// pace along the way read from <see cref="speedCurve"/>. With <see cref="useAdvanceFormat"/> the
/// number fills the "{0}" of the text's authored content.
/// </summary>
[Needs(typeof(CanvasText))]
public sealed class TextSlidingNumber : Base
{
    public float duration = 1;
    /// <summary>Pace over the share of the way done (0 to 1).</summary>
    public KeyCurve speedCurve = KeyCurve.Constant(1);
    public string numberFormat = "0";
    public bool useAdvanceFormat;
    public string firstStringValue = "";
    public CanvasText? textUi;
    public float desiredNumber;
    public float initialNumber;
    public float diffNumber;
    public float currentNumber;
    public float speedFactor = 1;
    public bool isUpdating;

    readonly object?[] formatArguments = new object?[1];

    public float Duration
    {
        get => duration;
        set => duration = value;
    }

    protected override void OnCreated()
    {
        textUi = Owner.Get<CanvasText>();
        if (textUi != null) firstStringValue = textUi.Text;
    }

    public void SetNumber(float value)
    {
        desiredNumber = value;
        initialNumber = currentNumber;
        diffNumber = MathF.Abs(value - currentNumber);
        isUpdating = true;
    }

    public void SetNumber(float value, float duration)
    {
        this.duration = duration;
        SetNumber(value);
    }

    /// <summary>Shows the value at once; the next frame ends the slide there (and applies the advanced format).</summary>
    public void SetNumberImmediate(float value)
    {
        currentNumber = desiredNumber = value;
        if (textUi != null) textUi.Text = Formatted(value);
        diffNumber = MathF.Abs(value - initialNumber);
        isUpdating = true;
    }

    public void SetNumberFormat(string format) => numberFormat = format;

    protected override void OnFrame()
    {
        if (!isUpdating) return;
        if (diffNumber != 0) speedFactor = speedCurve.Evaluate(MathF.Abs(currentNumber - initialNumber) / diffNumber);
        float step = speedFactor * Clock.Delta / duration * diffNumber;
        if (initialNumber < desiredNumber)
        {
            currentNumber += step;
            if (currentNumber >= desiredNumber) Arrive();
        }
        else
        {
            currentNumber -= step;
            if (!(currentNumber > desiredNumber)) Arrive();
        }
        ShowNumber();
    }

    void Arrive()
    {
        currentNumber = desiredNumber;
        isUpdating = false;
    }

    void ShowNumber()
    {
        if (textUi == null) return;
        var number = Formatted(currentNumber);
        if (!useAdvanceFormat)
        {
            textUi.Text = number;
            return;
        }
        formatArguments[0] = number;
        textUi.Text = SafeFormat.Apply(firstStringValue, formatArguments);
    }

    string Formatted(float value) => value.ToString(numberFormat, CultureInfo.InvariantCulture);
}
