namespace Crestoval.Game;

/// <summary>A row with one set of club-group buttons for each of the five tables.</summary>
public sealed class PopBlueTooth2Sub : SensorAssignmentRow
{
    public void ButClick_Club1(int nGroup) => Assign(0, nGroup);

    public void ButClick_Club2(int nGroup) => Assign(1, nGroup);

    public void ButClick_Club3(int nGroup) => Assign(2, nGroup);

    public void ButClick_Club4(int nGroup) => Assign(3, nGroup);

    public void ButClick_Club5(int nGroup) => Assign(4, nGroup);
}
