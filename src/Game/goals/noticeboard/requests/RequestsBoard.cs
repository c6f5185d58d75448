/*
 * Keeps the list of request lines and the details of the selected one in step with the open
 * requests. Enabling the board calls LoadRequests, which rebuilds the list from pooled buttons and
 * selects the first. A button is given the board in Setup, and LoadRequestInfo makes a button the
 * selected one and fills the details from its request. The selection kept here is also what the
 * board's actions work on.
 */
namespace Sprillholm;

/// <summary>Lists the open requests and shows the chosen one in full.</summary>
public sealed partial class RequestsBoard : Component
{
    const string InstructionsFolder = "Data/Instructions/Requests";

    readonly Pool<RequestButton> requestsPool;
    readonly List<RequestButton> instancedRequests = [];
    RequestButton? selectedButton;
    InstructionsData? currentInstructions;

    /// <summary>
    /// The pool is made here because its factory uses requestButtonsParent, and a field initialiser
    /// cannot refer to another instance field.
    /// </summary>
    RequestsBoard() =>
        requestsPool = new(() => requestButtonsParent.Object.AddChild(new RequestButton()))
        {
            Taken = line => line.Object.Active = true,
            Returned = line => line.Hidden(),
            Dropped = line => line.Object.Destroy(),
            MaxSpare = 10,
        };

    public void LoadRequests()
    {
        instancedRequests.ForEach(requestsPool.Return);
        instancedRequests.Clear();
        // Buttons are reused, so the first line may be the very one selected before. Without this
        // reset LoadRequestInfo would return early and leave the old details on show.
        selectedButton = null;
        foreach (var request in GameManager.Requests.OpenRequests)
        {
            var line = requestsPool.Take();
            line.Setup(request, this);
            // A pooled line keeps its former place among its siblings; moving each in turn
            // restores the order of OpenRequests.
            line.Object.BringToFront();
            instancedRequests.Add(line);
        }
        requestsLayout.Active = instancedRequests.Count > 0;
        noRequestsOverlay.Active = !requestsLayout.Active;
        instancedRequests.FirstOrDefault()?.Select();
    }

    public void LoadRequestInfo(RequestButton button)
    {
        if (button == selectedButton)
            return;
        selectedButton?.Unselect();
        selectedButton = button;

        var request = button.Request;
        var (saved, data, villager) = request;
        (selectedRequest.Text, selectedVillager.Text, selectedRequestDescription.Text) = (
            request.Text("Title"),
            RichText.Escape(request.VillagerName),
            request.Text("Description")
        );
        villagerDisplay.Setup(villager.Data);
        detailsDisplay.Sprite = data.GetDetailIcon();
        detailsDisplay.Scaled(data.RequestType == RequestType.Expedition ? 2 : 1);
        LoadCurrentReward(request.Reward);

        // A Progress request has no requirement to list, so it shows the goal step alone.
        requirementStep.Object.Active = data.ListsRequirement();
        if (data.ListsRequirement())
            requirementStep.Show(request.Text("Requirement_0"), data.HasRequirements());
        goalStep.Show(request.Text("Requirement_1"), saved.completed);
        claimOverlay.Active = saved.completed;
        cancelButton.Active = !saved.completed;

        // Takes the first pages whose asset name contains the type's name, such as "Social". With
        // no match, the help button and the detail picture are both hidden.
        currentInstructions = Assets
            .Under<InstructionsData>(InstructionsFolder)
            .FirstOrDefault(pages => pages.AssetName.Contains($"{data.RequestType}"));
        helpButton.Active = detailsContainer.Active = currentInstructions is not null;
    }

    /// <summary>
    /// Relies on the help button being hidden while there are no instructions.
    /// </summary>
    public void ShowHelp() => InstructionsPopup.Show(currentInstructions!);

    protected override void OnEnabled() => LoadRequests();

    void LoadCurrentReward(BFDReward? reward)
    {
        rewardDisplay.Object.Active = reward is not null;
        reward?.ShowOn(rewardDisplay);
        // The currency case must precede the name case, which matches any other reward: an amount
        // of 50 gives "x 50".
        rewardLabel.Text = reward switch
        {
            null => "",
            { type: RewardType.Currency, amount: var amount } => $"x {amount}",
            { NameKey: var name } => Localization.Get(name),
        };
    }
}
