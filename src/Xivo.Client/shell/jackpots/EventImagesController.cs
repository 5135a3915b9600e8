using System.Collections;
using Xivo.Client.Framework.Audio;
using Xivo.Client.Framework.Common;
using Xivo.Client.Net.Rest;
using Xivo.Engine;
using Xivo.Engine.Drawing;
using Xivo.Engine.Ui;

namespace Xivo.Client.Shell.Jackpots;

/// <summary>
/// The lobby's strip of event banners: pictures named by the portal's banner list, one shown at a time with page
/// dots, advancing every few seconds; a tap opens the banner's link. Pictures are cached as PNG files in the data
/// folder and fetched again only when the list's version rises.
/// </summary>
public sealed partial class EventImagesController : Component
{
    public const float DefaultTimeNextEvent = 5f;

    public const float DefaultSizeImageEvent = 392f;

    /// <summary>The start-up gate's setting: 1 for builds that hide the banners.</summary>
    public const string ShowIAPStoreKey = "ShowIAPStore";

    public Color colorActivePage = Color.White;

    public Color colorDisablePage = Color.White.WithAlpha(0.4f);

    /// <summary>The row of banners that slides to show one.</summary>
    public Node rectTransAllContent = null!;

    public Node objElementImageEvent = null!;

    public Node objElementPage = null!;

    public Node transParentElementEvent = null!;

    public Node transParentElementPage = null!;

    [NotStored]
    public List<Node> listObjImages = [];

    [NotStored]
    public List<Node> listObjPages = [];

    public float timeNextEvent = DefaultTimeNextEvent;

    [NotStored]
    public MEventImage? dataEventImage;

    /// <summary>Width of one banner.</summary>
    public float sizeImageEvent = DefaultSizeImageEvent;

    [NotStored]
    public int quanityDownloadSuccess;

    [NotStored]
    public int indexEventCurrent;

    /// <summary>The first load of the run has not completed.</summary>
    [NotStored]
    public bool isFisrt = true;

    public string keySaveVersion = "VersionGetEventImage";

    public string keyNumberEvent = "QuantityEventImage";

    /// <summary>File name of a cached picture; {0} is the picture's index.</summary>
    public string keyNameSaveSprite = "ImageEvent{0}";

    private Routine? paging;

    /// <summary>The tap handler of banner <paramref name="index"/>: its link, when it has one, opens in the browser.</summary>
    public void OpenBanner(int index)
    {
        var redirect = dataEventImage?.Redirect ?? [];
        if (index < 0 || index >= redirect.Length || string.IsNullOrEmpty(redirect[index]))
        {
            return;
        }

        AudioAssistant.Shot(StringHelper.SOUND_GATE_BT);
        ZTCommon.OpenLink(redirect[index]);
    }

    protected override void OnEnable()
    {
        if (isFisrt)
        {
            objElementImageEvent.SetActive(false);
            objElementPage.SetActive(false);
            StartRoutine(LoadList());
        }
        else
        {
            StartPagingLoop();
        }

        if (World.Host.Settings.GetInt(ShowIAPStoreKey, 1) == 1)
        {
            Node.SetActive(false);
        }
    }

    protected override void OnDisable()
    {
        StopAllRoutines();
        paging = null;
    }

    /// <summary>Makes banner and dot for a picture; banners appear in the order they are added.</summary>
    private void AddBanner(Sprite picture, int index)
    {
        var banner = Node.Instantiate(objElementImageEvent, transParentElementEvent);
        var dot = Node.Instantiate(objElementPage, transParentElementPage);
        banner.SetActive(true);
        dot.SetActive(true);
        listObjImages.Add(banner);
        listObjPages.Add(dot);
        if (banner.GetComponent<Image>() is { } image)
        {
            image.Sprite = picture;
        }

        banner.GetComponent<Button>()?.OnClick.AddListener(() => OpenBanner(index));
    }

    /// <summary>Banners of an earlier, incomplete load go, so a retry never shows a picture twice.</summary>
    private void ClearBanners()
    {
        foreach (var node in listObjImages.Concat(listObjPages))
        {
            World.Destroy(node);
        }

        listObjImages.Clear();
        listObjPages.Clear();
    }

    private void StartPaging()
    {
        if (isFisrt)
        {
            isFisrt = false;
            indexEventCurrent = 0;
            ColourDots();
        }

        StartPagingLoop();
    }

    private void StartPagingLoop()
    {
        StopRoutine(paging);
        paging = StartRoutine(Page());
    }

    private IEnumerator Page()
    {
        while (true)
        {
            yield return Wait.Seconds(timeNextEvent);
            if (listObjImages.Count == 0)
            {
                continue;
            }

            indexEventCurrent = (indexEventCurrent + 1) % listObjImages.Count;
            var row = rectTransAllContent.AnchoredPosition;
            rectTransAllContent.AnchoredPosition = new Vector2(-sizeImageEvent * indexEventCurrent, row.Y);
            ColourDots();
        }
    }

    private void ColourDots()
    {
        for (var i = 0; i < listObjPages.Count; i++)
        {
            if (listObjPages[i].GetComponent<Image>() is { } dot)
            {
                dot.Color = i == indexEventCurrent ? colorActivePage : colorDisablePage;
            }
        }
    }
}
