/*
 * Holds a parameter name, a test and a threshold, which MotionController reads only for Greater,
 * Less and Equal.
 */
namespace Platform;

/// <summary>One condition of a <see cref="MotionTransition"/>.</summary>
public readonly struct MotionCondition
{
    public MotionCondition(string param, MotionTest test, float threshold = 0f)
    {
        Param = param;
        Test = test;
        Threshold = threshold;
    }

    public string Param { get; }

    public MotionTest Test { get; }

    public float Threshold { get; }
}
