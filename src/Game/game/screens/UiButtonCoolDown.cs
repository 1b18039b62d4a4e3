using System;
using System.Collections;
using Platform;
using Tessark;

namespace Critterholm;

/// <summary>
/// Cools its button down after every enabled click: for <see cref="coolDownDuration"/> seconds of
/// game time the button is not interactable, so a tap takes the disabled path and the toast add-on
/// says <see cref="coolingDownMessage"/>; the image's fill runs from 1 down to 0 meanwhile.
/// </summary>
public class UiButtonCoolDown : Base
{
    public bool useCoolDown;
    public string coolingDownMessage = "Cooling Down!";
    public CanvasImage? coolDownImage;
    public UiButtonDisableToastMessage? uiDisableMessage;
    public UiButtonBase? buttonBase;
    public float coolDownDuration = 2;
    public bool isCollingDown;
    public Action? OnCoolDownStart;
    public Action? OnCoolDownEnd;

    Action? startCoolingDown;

    public bool IsCollingDown => isCollingDown;

    public void FillReferences()
    {
        buttonBase = Owner.Get<UiButtonBase>();
        uiDisableMessage = Owner.Get<UiButtonDisableToastMessage>();
    }

    /// <summary>
    /// The battle HUD sets its buttons up again at every battle; the cool-down joins the button's
    /// enabled clicks only once however often this runs.
    /// </summary>
    public void Setup(float duration)
    {
        FillReferences();
        coolDownDuration = duration;
        if (coolDownImage != null) coolDownImage.FillAmount = 0;
        if (!useCoolDown) return;
        if (buttonBase == null)
        {
            Log.Warn(Owner.Name + " has a cool-down but no button");
            return;
        }
        startCoolingDown ??= StartCoolingDown;
        buttonBase.OnClickEnabled -= startCoolingDown;
        buttonBase.OnClickEnabled += startCoolingDown;
    }

    public void StartCoolingDown()
    {
        if (!useCoolDown) return;
        StopRoutines();
        RunRoutine(DoCoolingDown(coolDownDuration));
    }

    IEnumerator DoCoolingDown(float duration)
    {
        OnCoolDownStart?.Invoke();
        isCollingDown = true;
        if (buttonBase != null) buttonBase.Interactable = false;
        if (uiDisableMessage != null) uiDisableMessage.Message = coolingDownMessage;
        if (coolDownImage != null) coolDownImage.FillAmount = 1;
        float timer = 0;
        while (timer < duration)
        {
            timer += Clock.Delta;
            if (coolDownImage != null) coolDownImage.FillAmount = VecMath.Lerp(1, 0, timer / duration);
            yield return null;
        }
        isCollingDown = false;
        if (buttonBase != null) buttonBase.Interactable = true;
        OnCoolDownEnd?.Invoke();
    }
}
