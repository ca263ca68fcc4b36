namespace Reedwater.Game;

/// <summary>What every request and reply carries: the name of its service and its own name.</summary>
public abstract class TBase_Cmd(string cmd_Id, string job_Id)
{
    public string Cmd_Id = cmd_Id;
    public string Job_Id = job_Id;
}
