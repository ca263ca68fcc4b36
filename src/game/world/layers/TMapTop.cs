namespace Reedwater.Game;

/// <summary>A roof, whose tiles are its children. They are hidden while the hero is under it.</summary>
public sealed class TMapTop : MapZone
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag != TPlayer.Tag) return;
        ShowTiles(false);
        // Arriving under a roof is silent.
        var map = TMap_Manger.Instance;
        if (map.MapTop_Time > 0 && Clock.RealTime - map.MapTop_Time > 1) THelper.PlaySound(map.OpenTop_AudioClip);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Node.Tag != TPlayer.Tag) return;
        ShowTiles(true);
        THelper.PlaySound(TMap_Manger.Instance.CloseTop_AudioClip);
    }

    void ShowTiles(bool shown)
    {
        for (int i = 0; i < Node.Children.Count; i++) Node.Children[i].Active = shown;
    }
}
