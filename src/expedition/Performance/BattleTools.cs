/*
 * Adds the screen's PlayerCameraOffset to BattleDefine's fixed positions on each read, so results
 * fit the camera only after GameWorldBase.Init has set it.
 */
using static BattleDefine;

/// <summary>The places to which a performance sends things, in the player's space.</summary>
public static class BattleTools
{
    const int SecondToolGrab = 2;

    public static Vector3 LeftRest => Player_LeftInitPos + PlayerCameraOffset;

    public static Vector3 RightRest => Player_RightInitPos + PlayerCameraOffset;

    /// <summary>
    /// Operate stays at z -2 on any screen, without the offset; an unlisted value gives RightRest.
    /// </summary>
    public static Vector3 GetTargetPos(MoveToType mt) => mt switch
    {
        MoveToType.LPut => Player_LeftPutPos + PlayerCameraOffset,
        MoveToType.RPut => Player_RightPutPos + PlayerCameraOffset,
        MoveToType.Operate => Player_OperPos,
        MoveToType.Reach => Player_ReachPos + PlayerCameraOffset,
        _ => RightRest,
    };

    public static bool NeedsSecondTool(CfgObjectTable row) => row.Grab_type == SecondToolGrab;
}
