"""Fails unless the Windows archive holds what a player needs and nothing else: one folder
zhothar-win-x64 with the game's executable, its libraries and the runtime it carries; none of what the
desktop project's NotForThePlayer list leaves out, nor symbols or XML docs; and an executable whose
version resource names the game, its developers, the version and itself.
Usage: windows_archive_holds.py ARCHIVE VERSION"""
import json
import re
import sys
import zipfile

ROOT = "zhothar-win-x64"
NEEDED = ["zhothar-desktop.exe", "zhothar-desktop.dll", "Zhothar.dll", "Zhothar.Platform.dll", "Raylib-cs.dll",
          "raylib.dll", "SkiaSharp.dll", "libSkiaSharp.dll", "coreclr.dll", "clrjit.dll", "hostfxr.dll",
          "hostpolicy.dll", "System.Private.CoreLib.dll", "System.Formats.Nrbf.dll"]


def not_for_the_player():
    """The names the publish leaves out, as the desktop project lists them (one list for every system)."""
    with open("src/Zhothar.Desktop/Zhothar.Desktop.csproj", encoding="utf-8") as project:
        found = re.search(r"<NotForThePlayer>([^<]*)</NotForThePlayer>", project.read())
    if found is None:
        raise SystemExit("src/Zhothar.Desktop/Zhothar.Desktop.csproj has no NotForThePlayer list")
    return {name for name in found.group(1).split(";") if name}


def version_string(exe, key):
    """A value of the executable's version resource: its key and value in UTF-16, NUL-padded between."""
    start = exe.find((key + "\0").encode("utf-16-le"))
    if start < 0:
        return None
    rest = exe[start + 2 * (len(key) + 1):]
    while rest[:2] == b"\0\0":
        rest = rest[2:]
    end = next((i for i in range(0, len(rest) - 1, 2) if rest[i:i + 2] == b"\0\0"), len(rest))
    return rest[:end].decode("utf-16-le")


def main(path, version):
    problems = []
    left_out = not_for_the_player()
    with zipfile.ZipFile(path) as archive:
        names = archive.namelist()
        roots = {name.split("/")[0] for name in names}
        if roots != {ROOT}:
            raise SystemExit(f"{path}: one folder {ROOT} expected at the top, found {sorted(roots)}")
        files = {name[len(ROOT) + 1:] for name in names if not name.endswith("/")}

        for name in sorted(files):
            base = name.rsplit("/", 1)[-1]
            if base in left_out or base.startswith("mscordaccore_") or base.endswith((".pdb", ".xml", ".dbg")):
                problems.append(f"{name} is not for the player")
        problems += [f"missing {name}" for name in NEEDED if name not in files]

        if "zhothar-desktop.runtimeconfig.json" in files:
            config = json.loads(archive.read(f"{ROOT}/zhothar-desktop.runtimeconfig.json"))
            if "includedFrameworks" not in config["runtimeOptions"]:
                problems.append("the runtime configuration asks for an installed .NET instead of carrying its own")

        if "zhothar-desktop.exe" in files:
            exe = archive.read(f"{ROOT}/zhothar-desktop.exe")
            for key, wanted in [("ProductName", "Zhothar"), ("CompanyName", "The Zhothar developers"),
                                ("OriginalFilename", "zhothar-desktop.exe"), ("InternalName", "zhothar-desktop.exe"),
                                ("FileVersion", version + ".0")]:
                value = version_string(exe, key)
                if value != wanted:
                    problems.append(f"zhothar-desktop.exe's {key} is {value!r}, not {wanted!r}")
            product = version_string(exe, "ProductVersion") or ""
            if not product.startswith(version):
                problems.append(f"zhothar-desktop.exe's ProductVersion is {product!r}, not {version}")

    if problems:
        raise SystemExit(f"{path}:\n  " + "\n  ".join(problems))
    print(f"{path}: holds the game, its runtime and {len(files)} files in all, its executable names Zhothar {version}")


if __name__ == "__main__":
    if len(sys.argv) != 3:
        raise SystemExit(__doc__)
    main(sys.argv[1], sys.argv[2])
