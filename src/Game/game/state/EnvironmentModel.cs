using System.Collections.Generic;

namespace Critterholm;

/// <summary>
/// One unlocked environment and what was taken in it, each list holding object indices within the
/// environment. Created on unlock and never removed.
/// </summary>
public class EnvironmentModel
{
    public int id;
    public List<int> openedGuardedChests = new();
    public List<int> openedSpecialGuardedChest = new();
    public List<int> openedResourceGenerators = new();
    public List<int> openedNormalBoxes = new();
    public List<int> openedGoodBoxes = new();
}
