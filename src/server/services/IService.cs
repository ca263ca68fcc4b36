namespace Reedwater.Server;

/// <summary>One of the four services. The game repeats a request until it hears an answer, so each is safe to repeat.</summary>
interface IService
{
    string Name { get; }

    Operation[] Operations { get; }
}

/// <summary>Answers the request "TReq_" + name with the reply "TRet_" + name.</summary>
/// <param name="TakesPicture">Whether it keeps the form's picture, which is then checked before it runs.</param>
sealed record Operation(string Name, Access Access, Func<Call, Reply> Run, bool TakesPicture = false);

enum Access
{
    /// <summary>Needs a session and changes nothing.</summary>
    Read,

    /// <summary>Needs a session and runs in a transaction.</summary>
    Write,

    /// <summary>Runs in a transaction without a session.</summary>
    Login,
}
