namespace Platform;

/// <summary>What a transition condition asks of its parameter.</summary>
public enum MotionTest
{
    /// <summary>A float or int above the threshold.</summary>
    Greater,
    /// <summary>A float or int below the threshold.</summary>
    Less,
    /// <summary>An int equal to the threshold.</summary>
    Equal,
    /// <summary>A bool that is on.</summary>
    IsTrue,
    /// <summary>A bool that is off.</summary>
    IsFalse,
    /// <summary>A trigger that is set; the transition consumes it.</summary>
    IsSet,
}
