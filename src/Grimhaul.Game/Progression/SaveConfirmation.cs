namespace Grimhaul.Progression;

/// <summary>
/// The dialog that asks before the research tree is reset or the whole save wiped. What the answer does reaches the
/// run widely, so the dialog only calls <paramref name="confirm"/>, which reads <see cref="Asked"/> and closes it.
/// </summary>
internal sealed class SaveConfirmation(Action confirm)
{
    private static readonly Colour Backdrop = new(0.025f, 0.045f, 0.075f);
    private static readonly Colour Card = new(0.08f, 0.14f, 0.2f);
    private static readonly Colour WipeTint = new(1, 0.5f, 0.4f);
    private static readonly Colour ResetTint = new(0.68f, 0.88f, 0.79f);

    /// <summary>The action the dialog asks about; <see cref="SaveAction.None"/> while it is closed.</summary>
    public SaveAction Asked { get; private set; }

    public bool Open => Asked != SaveAction.None;

    public void Ask(SaveAction action) => Asked = action;

    public void Close() => Asked = SaveAction.None;

    public void Step()
    {
        if (GrimhaulGamepad.EscapePressed)
            Close();
    }

    public void Draw()
    {
        bool wipe = Asked == SaveAction.WipeEverything;
        DrawScreenBackdrop(Backdrop);
        CutCard(370, 196, 540, 328, Card, 12);
        Text(402, 223, 476, 48, wipe ? "清除全部存档？" : "重置科技树？", serviceTitle);
        Text(
            402,
            294,
            476,
            112,
            wipe
                ? "清空关卡、科技进度和仓库材料，回到初始状态。\n音乐、音效设置恢复默认。此操作无法撤销。"
                : "重置核心与全部分支，返还已投入的研究材料。\n仓库现有材料保留，科技树恢复为仅有核心节点。",
            serviceNote
        );
        if (SoundButton(new Rect(402, 432, 222, 66), "取消", serviceButton))
            Close();
        using var tint = Gui.Tint(wipe ? WipeTint : ResetTint);
        using var discards = Acting(ButtonAct.Discards);
        if (SoundButton(new Rect(656, 432, 222, 66), wipe ? "确认清除" : "确认重置", serviceButton))
            confirm();
    }
}
