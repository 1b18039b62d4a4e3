namespace Critterholm;

/// <summary>
/// One finished battle. It has no parameterless constructor, so the JSON reader creates it
/// uninitialised and fills both fields from the file.
/// </summary>
public class BattleResultModel
{
    public BattleMode type;
    public bool won;

    public BattleResultModel(BattleMode type, bool won)
    {
        this.type = type;
        this.won = won;
    }

    public BattleMode Type => type;
    public bool Won => won;
}
