using System.Collections;

// The visitor's path through the rooms, and what he has to say in each.
public sealed partial class UIHallPage
{
    public void ClickNPC()
    {
        if (npc.IsDialog || NearestArea()?.TargetTable is not { ChatPool.Count: > 0 } room) return;
        if (Tables.Chatlist.Find(Dice.Pick(room.ChatPool)) is { } line) npc.ShowDialog(line.ChatContent, line.ShowTime);
    }

    IEnumerator CreateNPCPoints()
    {
        List<SceneObject> points = [.. areaList.SelectMany(area => area.GetNPCPoints())];
        yield return null;

        var bezier = bezierParent.Add<Spline>();
        bezier.Reset(2);
        foreach (var (i, point) in points.Index())
        {
            if (i < bezier.Count) bezier[i] = point.Position;
            else bezier.Insert(i, point.Position);
        }
        yield return null;

        var start = Records.Hall.GetNpcRewardLocation(hallPageID);
        yield return null;

        npc.SetUpNPC(bezier, start, Records.Hall, hallPageID);
    }

    UIExhibitionArea? NearestArea() => areaList.Count == 0
        ? null
        : areaList[Enumerable.Range(0, areaList.Count).MinBy(i => Vector3.Distance(CentreOf(i), npc.Owner.Position))];

    // A room's position is at its foot. The top room is taken to be as high as the lowest.
    Vector3 CentreOf(int index)
    {
        var lower = index + 1 < areaList.Count ? index : 0;
        var height = areaList.Count > 1 ? Vector3.Distance(areaList[lower].Owner.Position, areaList[lower + 1].Owner.Position) : 0;
        return areaList[index].Owner.Position + Vector3.UnitY * height / 2;
    }
}
