namespace Brasslock.Game;

/// <summary>The two views of the scene "main", each a pair of object groups.</summary>
public sealed record ViewSwitch(SceneObject Init1, SceneObject InitMenu, SceneObject InitMain, SceneObject InitMenuMain)
{
    public void ShowGunView() => Swap(InitMain, InitMenuMain, Init1, InitMenu);

    public void ShowMenu() => Swap(Init1, InitMenu, InitMain, InitMenuMain);

    private static void Swap(SceneObject show, SceneObject showToo, SceneObject hide, SceneObject hideToo)
    {
        show.SetActive(true);
        showToo.SetActive(true);
        hide.SetActive(false);
        hideToo.SetActive(false);
    }
}
