/*
 * Carries the configured update mode, which stays Null until something sets it.
 */
namespace Infrastructure.Model;

public class Update
{
    public enum Mode
    {
        Null = 0,
        Soft = 1,
        Force = 2,
    }

    public Mode mode;
}
