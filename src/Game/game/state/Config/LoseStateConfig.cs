namespace Vel;

/// <summary>Delays of the lose handling and of the return to explore after a loss, in seconds.</summary>
public class LoseStateConfig
{
    public float openStateDelay = 0.2f;
    public float closeStateDelay = 2;
}
