/*
 * Builds resource counters for the UI tests and wraps each in a probe, so that one test body can
 * drive an int-backed or a long-backed counter through the same long-typed delegates. The balances
 * are static, one per counter type, so building a counter sets its type's balance back to 0, also
 * for counters of that type built earlier. The probe listens to the counter's events and notes the
 * label's text at each one.
 */
using System;
using System.Collections.Generic;
using System.Numerics;
using Infrastructure;
using Platform;
using Tessark;

namespace Critterholm.Tests.Presentation;

public sealed class TestCoins : UiResourcePresenter<TestCoins>
{
    public static int Balance;

    /// <summary>
    /// Read from the static on each access, so a test changes what the counter sees by setting the
    /// balance, without touching the component.
    /// </summary>
    public override int Value => Balance;
}

public sealed class TestLongCoins : UiCustomResourcePresenter<TestLongCoins>
{
    public static long Balance;

    public override long Value => Balance;
}

/// <summary>A counter with its label and particle renderer, and what its events showed.</summary>
sealed class CounterProbe
{
    public required Base Counter;
    public required CanvasText Text;
    public required UiParticleRenderer? Renderer;
    public required Action<Xform, long> Add;
    public required Action<long> Remove;
    public required Action<long> SetBalance;
    /// <summary>
    /// Holds the label text as it stood when each event fired, so a test can check the steps of a
    /// count and not just its last figure.
    /// </summary>
    public readonly List<string> Arrivals = new();
    public readonly List<string> Finishes = new();
}

static class CounterRig
{
    /// <summary>Counters start at a balance of 0.</summary>
    public static CounterProbe Coins(Xform canvas, Action<TestCoins>? configure = null, bool withRenderer = true) =>
        Make<TestCoins, float>(canvas, configure, withRenderer, (s, a) => TestCoins.Add(s, (int)a), a => TestCoins.Remove((int)a),
            b => TestCoins.Balance = (int)b);

    public static CounterProbe LongCoins(Xform canvas, Action<TestLongCoins>? configure = null, bool withRenderer = true) =>
        Make<TestLongCoins, long>(canvas, configure, withRenderer, TestLongCoins.Add, TestLongCoins.Remove, b => TestLongCoins.Balance = b);

    public static CounterProbe Of(bool longCounter, Xform canvas) => longCounter ? LongCoins(canvas) : Coins(canvas);

    static CounterProbe Make<T, TShown>(Xform canvas, Action<T>? configure, bool withRenderer, Action<Xform, long> add,
        Action<long> remove, Action<long> setBalance)
        where T : ResourcePresenterBase<T, TShown>, new()
        where TShown : struct, System.Numerics.INumber<TShown>
    {
        setBalance(0);
        T counter = null!;
        CanvasText text = null!;
        UiParticleRenderer? renderer = null;
        // The callback fills the locals, and they are read straight after the call, so the box
        // must run it before returning. The label and renderer are made first because the counter
        // is given both, and the caller's configuration comes last so that it can override them.
        ParticleRig.Box(canvas, o =>
        {
            text = ParticleRig.Box(o.Xform, t => t.Add<CanvasText>(), "text").Get<CanvasText>()!;
            if (withRenderer) renderer = ParticleRig.Box(o.Xform, r => r.Add<UiParticleRenderer>(), "particles").Get<UiParticleRenderer>();
            counter = o.Add<T>();
            counter.text = text;
            counter.particleRenderer = renderer;
            configure?.Invoke(counter);
        }, typeof(T).Name);
        var probe = new CounterProbe { Counter = counter, Text = text, Renderer = renderer, Add = add, Remove = remove, SetBalance = setBalance };
        // Subscribed after the configuration, so events raised while the counter is being set up
        // are not recorded.
        counter.OnParticleDead += () => probe.Arrivals.Add(text.Text);
        counter.OnFinished += () => probe.Finishes.Add(text.Text);
        return probe;
    }

    /// <summary>A UI rectangle the gains start from, left of the counters.</summary>
    public static RectXform Origin(Xform canvas) =>
        (RectXform)ParticleRig.Box(canvas, o => ((RectXform)o.Xform).AnchoredPosition = new Vector2(-300, 0), "origin",
            new Vector2(40, 40)).Xform;
}
