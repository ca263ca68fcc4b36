namespace Reedwater.Game;

// The requests and replies of the exchange-code service. Field names and order are the wire format.

public sealed class TReq_Get_ExChangeCode() : TBase_Cmd(TTitle_Client.Cmd_Id, TTitle_Client.Job_Ids.TReq_Get_ExChangeCode);

public sealed class TRet_Get_ExChangeCode() : TBase_Cmd(TTitle_Client.Cmd_Id, TTitle_Client.Job_Ids.TRet_Get_ExChangeCode)
{
    public string? Code;
}

public sealed class TReq_Set_ExChangeCode() : TBase_Cmd(TTitle_Client.Cmd_Id, TTitle_Client.Job_Ids.TReq_Set_ExChangeCode)
{
    public string? Code;
}

public sealed class TRet_Set_ExChangeCode() : TBase_Cmd(TTitle_Client.Cmd_Id, TTitle_Client.Job_Ids.TRet_Set_ExChangeCode)
{
    public int ErrorNo;
}
