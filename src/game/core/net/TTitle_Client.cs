using static Reedwater.Game.TEventArgs;

namespace Reedwater.Game;

/// <summary>The client of the service that brings an account to another device by an exchange code.</summary>
public sealed partial class TTitle_Client
{
    public const int CodeLength = 10;

    // The values of ErrorNo.
    public const int Bound = 0;
    public const int UnknownCode = 1;
    public const int OwnCode = 2;

    /// <summary>This account's code; empty until it has been fetched.</summary>
    public string ExChangeCode = "";

    /// <summary>How the last attempt to bind this device ended.</summary>
    public int ErrorNo;

    public TTitle_Client() => TSend_Cmd.Add_OnCmdEvent(Cmd_Id, OnCmdEvent);

    public static TTitle_Client Instance => Fresh<TTitle_Client>.Value;

    public void Req_Get_ExChangeCode() => TSend_Cmd.Send_Cmd(new TReq_Get_ExChangeCode());

    public void Req_Set_ExChangeCode(string code) => TSend_Cmd.Send_Cmd(new TReq_Set_ExChangeCode { Code = code });

    public TEventArgs? OnCmdEvent(string job_Id, string json) => job_Id switch
    {
        Job_Ids.TRet_Get_ExChangeCode => OnRet_Get_ExChangeCode(Json.Read<TRet_Get_ExChangeCode>(json)),
        Job_Ids.TRet_Set_ExChangeCode => OnRet_Set_ExChangeCode(Json.Read<TRet_Set_ExChangeCode>(json)),
        _ => null,
    };

    TEventArgs OnRet_Get_ExChangeCode(TRet_Get_ExChangeCode reply)
    {
        ExChangeCode = reply.Code ?? "";
        return new(IDs.Ret_Get_ExChangeCode);
    }

    TEventArgs OnRet_Set_ExChangeCode(TRet_Set_ExChangeCode reply)
    {
        ErrorNo = reply.ErrorNo;
        return new(IDs.Ret_Set_ExChangeCode);
    }
}
