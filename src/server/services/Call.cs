namespace Reedwater.Server;

/// <summary>All that an operation works with. The session alone decides whose data it touches.</summary>
/// <param name="Log">Where the operator reads of damage.</param>
/// <param name="Picture">The form's picture once it has been checked, without what followed its end; else null.</param>
sealed record Call(
    FormPost Post, Request Request, Session Session, Database Database, TimeProvider Time, TextWriter Log, byte[]? Picture = null)
{
    public int AccountId => Session.Account;

    public Account Account => Database.FindAccount(AccountId)!;

    public string PictureAddress(Account account) =>
        account.Picture is null ? "" : Post.Origin + GameService.PicturePath + account.Picture;
}
