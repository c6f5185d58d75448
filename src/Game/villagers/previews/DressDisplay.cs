namespace Quorvath.DressFramework;

/// <summary>Shows one dress by itself, on the part of a mannequin that holds its zone.</summary>
public class DressDisplay : Component
{
    public List<DressZoneTarget> dressTarget = [];
    public List<SceneObject> myDressingDisplays = [];

    /// <summary>Finds the mannequin's objects for each of a profile's zones.</summary>
    public void SetProfile(DressProfileData profile) => dressTarget = DressZoneTarget.AllIn(Object, profile.DressZones);

    public virtual void ApplyDressing(DressData dress)
    {
        HideDisplays();
        foreach (var (rules, zone) in dress.RuleReferences)
        {
            var target = dressTarget[zone];
            rules.ForEach(rule => rule.LoadRule(target));
            myDressingDisplays.Find(target.SceneObjects[0].IsWithin)?.Active = true;
        }
    }

    protected void HideDisplays() => myDressingDisplays.ForEach(display => display.Active = false);
}
