"""Fails unless the Linux archive holds what a player needs: the game's executable (marked so), its
runtime and native libraries, a desktop entry naming the icon, the menu installer, and the icon as a
PNG of the right size in each hicolor size; and nothing a player does not need (symbols, XML docs, the
runtime's debugging and crash-dump tools, libraries the game never loads)."""
import configparser
import json
import struct
import sys
import tarfile

SIZES = [16, 24, 32, 48, 64, 128, 256, 512]
NOT_FOR_THE_PLAYER = {"createdump", "libmscordaccore.so", "libmscordbi.so", "libSystem.Net.Security.Native.so",
                      "libcoreclrtraceptprovider.so", "libclrgc.so", "libclrgcexp.so"}


def main(path):
    problems = []
    with tarfile.open(path, "r:gz") as archive:
        members = {m.name: m for m in archive.getmembers()}
        roots = {name.split("/")[0] for name in members}
        if roots != {"zhothar-linux-x64"}:
            raise SystemExit(f"{path}: one folder zhothar-linux-x64 expected at the top, found {sorted(roots)}")

        def read(name):
            member = members.get("zhothar-linux-x64/" + name)
            if member is None or not member.isfile():
                problems.append(f"missing {name}")
                return None
            return archive.extractfile(member).read()

        for name in sorted(members):
            base = name.rsplit("/", 1)[-1]
            if base in NOT_FOR_THE_PLAYER or base.endswith((".pdb", ".xml", ".dbg")):
                problems.append(f"{name} is not for the player")

        for name in ["zhothar-desktop", "install-desktop-entry.sh"]:
            member = members.get("zhothar-linux-x64/" + name)
            if member is None or not member.mode & 0o111:
                problems.append(f"{name} missing or not executable")

        for name in ["zhothar-desktop.dll", "Zhothar.dll", "Zhothar.Platform.dll", "libraylib.so", "libSkiaSharp.so",
                     "libcoreclr.so", "libhostfxr.so"]:
            read(name)

        config = read("zhothar-desktop.runtimeconfig.json")
        if config is not None and "includedFrameworks" not in json.loads(config)["runtimeOptions"]:
            problems.append("the runtime configuration asks for an installed .NET instead of carrying its own")

        entry = read("zhothar.desktop")
        if entry is not None:
            parser = configparser.ConfigParser(interpolation=None)
            parser.optionxform = str
            parser.read_string(entry.decode("utf-8"))
            group = parser["Desktop Entry"] if parser.has_section("Desktop Entry") else {}
            for key, value in [("Type", "Application"), ("Name", "Zhothar"), ("Icon", "zhothar"), ("Exec", "zhothar-desktop")]:
                if group.get(key) != value:
                    problems.append(f"zhothar.desktop: {key}={group.get(key)!r}, expected {value!r}")

        for size in SIZES:
            png = read(f"icons/hicolor/{size}x{size}/apps/zhothar.png")
            if png is None:
                continue
            if png[:8] != b"\x89PNG\r\n\x1a\n" or struct.unpack(">II", png[16:24]) != (size, size):
                problems.append(f"icons/hicolor/{size}x{size}/apps/zhothar.png is no {size}x{size} PNG")

    if problems:
        raise SystemExit(f"{path}:\n  " + "\n  ".join(problems))
    print(f"{path}: holds the game, its runtime, the desktop entry, the installer and {len(SIZES)} icons")


if __name__ == "__main__":
    main(sys.argv[1])
