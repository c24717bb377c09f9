; The Windows installer, made by packaging/pack.sh with makensis (Debian's nsis) from the win-x64 folder:
;   makensis -DVERSION=0.9.0 -DSOURCE=folder -DICON=zhothar.ico -DFILES=files.nsh -DUNFILES=unfiles.nsh -DSIZE_KB=n -DOUT=setup.exe installer.nsi
; For this user only, so no administrator is asked: the game in %LOCALAPPDATA%\Programs\Zhothar, a
; Start-menu shortcut, and an entry in the installed programs with its uninstaller. Uninstalling
; takes out exactly the files it put in, and the sprite cache, and leaves the player's save.
; A 64-bit installer, as the game is: it also runs under a Wine without 32-bit support.
Target amd64-unicode
RequestExecutionLevel user
SetCompressor /SOLID lzma
; The installed files take the install's date, not the build's, so one commit makes one installer.
SetDateSave off
ManifestDPIAware true

!include MUI2.nsh

!define UNINSTALL_KEY "Software\Microsoft\Windows\CurrentVersion\Uninstall\Zhothar"

Name "Zhothar"
OutFile "${OUT}"
InstallDir "$LOCALAPPDATA\Programs\Zhothar"
InstallDirRegKey HKCU "${UNINSTALL_KEY}" "InstallLocation"
BrandingText "Zhothar ${VERSION}"

VIProductVersion "${VERSION}.0"
VIAddVersionKey "ProductName" "Zhothar"
VIAddVersionKey "CompanyName" "The Zhothar developers"
VIAddVersionKey "FileDescription" "Zhothar ${VERSION} setup"
VIAddVersionKey "FileVersion" "${VERSION}"
VIAddVersionKey "ProductVersion" "${VERSION}"
VIAddVersionKey "LegalCopyright" "Copyright © 2026-2027 The Zhothar developers"

!define MUI_ICON "${ICON}"
!define MUI_UNICON "${ICON}"
!define MUI_FINISHPAGE_RUN "$INSTDIR\zhothar-desktop.exe"
!define MUI_FINISHPAGE_RUN_TEXT "Start Zhothar"
!insertmacro MUI_PAGE_DIRECTORY
!insertmacro MUI_PAGE_INSTFILES
!insertmacro MUI_PAGE_FINISH

!insertmacro MUI_UNPAGE_CONFIRM
!insertmacro MUI_UNPAGE_INSTFILES
!define MUI_FINISHPAGE_TITLE "Zhothar is uninstalled"
!define MUI_FINISHPAGE_TEXT "The game is removed from this computer. Your progress and settings are kept in $APPDATA\Zhothar: installing Zhothar again plays on from them, and deleting that folder starts over."
!insertmacro MUI_UNPAGE_FINISH

!insertmacro MUI_LANGUAGE "English"

Section "Zhothar"
  SetShellVarContext current
  SetOutPath "$INSTDIR"
  !include "${FILES}"
  WriteUninstaller "$INSTDIR\uninstall.exe"
  CreateShortcut "$SMPROGRAMS\Zhothar.lnk" "$INSTDIR\zhothar-desktop.exe" "" "$INSTDIR\zhothar-desktop.exe" 0
  WriteRegStr HKCU "${UNINSTALL_KEY}" "DisplayName" "Zhothar"
  WriteRegStr HKCU "${UNINSTALL_KEY}" "DisplayVersion" "${VERSION}"
  WriteRegStr HKCU "${UNINSTALL_KEY}" "Publisher" "The Zhothar developers"
  WriteRegStr HKCU "${UNINSTALL_KEY}" "DisplayIcon" "$INSTDIR\zhothar-desktop.exe"
  WriteRegStr HKCU "${UNINSTALL_KEY}" "InstallLocation" "$INSTDIR"
  WriteRegStr HKCU "${UNINSTALL_KEY}" "UninstallString" '"$INSTDIR\uninstall.exe"'
  WriteRegStr HKCU "${UNINSTALL_KEY}" "QuietUninstallString" '"$INSTDIR\uninstall.exe" /S'
  WriteRegDWORD HKCU "${UNINSTALL_KEY}" "NoModify" 1
  WriteRegDWORD HKCU "${UNINSTALL_KEY}" "NoRepair" 1
  WriteRegDWORD HKCU "${UNINSTALL_KEY}" "EstimatedSize" ${SIZE_KB}
SectionEnd

Section "Uninstall"
  SetShellVarContext current
  Delete "$SMPROGRAMS\Zhothar.lnk"
  !include "${UNFILES}"
  Delete "$INSTDIR\uninstall.exe"
  RMDir "$INSTDIR"
  ; The painted pictures are the game's alone; the save and settings in $APPDATA\Zhothar are the player's.
  RMDir /r "$LOCALAPPDATA\zhothar\sprites"
  RMDir "$LOCALAPPDATA\zhothar"
  DeleteRegKey HKCU "${UNINSTALL_KEY}"
SectionEnd
