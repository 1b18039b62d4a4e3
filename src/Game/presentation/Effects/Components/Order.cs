/*
 * Two-way choice of direction; an unset field reads as Ascending, the zero value.
 */
namespace Halvane.Core.Common;

public enum Order
{
    Ascending = 0,
    Descending = 1,
}
