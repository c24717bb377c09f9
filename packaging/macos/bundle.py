#!/usr/bin/env python3
"""Lays a macOS publish out as Zhothar.app: everything the game needs in Contents/MacOS (the
launcher finds its runtime beside itself), the icon in Contents/Resources and an Info.plist.

    python3 packaging/macos/bundle.py PUBLISH_DIR APP_DIR ICNS_FILE VERSION

The oldest macOS the bundle claims is the newest that any of its libraries was built for, read
from the libraries themselves, so Finder refuses a Mac too old with a clear message instead of
the game failing to load a library.
"""
import plistlib
import shutil
import struct
import sys
from pathlib import Path

EXECUTABLE = "zhothar-desktop"

LC_BUILD_VERSION = 0x32
MH_MAGIC_64 = 0xFEEDFACF
FAT_MAGIC = 0xCAFEBABE


def minimum_versions(data: bytes, start: int = 0):
    """The minimum macOS of each architecture in a Mach-O file (a universal one holds several)."""
    if struct.unpack_from(">I", data, start)[0] == FAT_MAGIC:
        count = struct.unpack_from(">I", data, start + 4)[0]
        for i in range(count):
            offset = struct.unpack_from(">I", data, start + 8 + i * 20 + 8)[0]
            yield from minimum_versions(data, offset)
        return
    if struct.unpack_from("<I", data, start)[0] != MH_MAGIC_64:
        return
    commands = struct.unpack_from("<I", data, start + 16)[0]
    at = start + 32
    for _ in range(commands):
        kind, size = struct.unpack_from("<II", data, at)
        if kind == LC_BUILD_VERSION:
            packed = struct.unpack_from("<I", data, at + 12)[0]
            yield (packed >> 16, (packed >> 8) & 0xFF)
        at += size


def oldest_macos(folder: Path) -> str:
    found = [(11, 0)]
    for path in folder.iterdir():
        if path.name == EXECUTABLE or path.suffix == ".dylib":
            found.extend(minimum_versions(path.read_bytes()))
    major, minor = max(found)
    return f"{major}.{minor}"


def main() -> None:
    if len(sys.argv) != 5:
        raise SystemExit(__doc__)
    publish, app, icns, version = Path(sys.argv[1]), Path(sys.argv[2]), Path(sys.argv[3]), sys.argv[4]
    if not (publish / EXECUTABLE).is_file():
        raise SystemExit(f"{publish} holds no {EXECUTABLE}")
    if app.exists():
        shutil.rmtree(app)
    contents = app / "Contents"
    shutil.copytree(publish, contents / "MacOS", symlinks=True)
    (contents / "Resources").mkdir()
    shutil.copyfile(icns, contents / "Resources" / "zhothar.icns")
    info = {
        "CFBundleDevelopmentRegion": "en",
        "CFBundleDisplayName": "Zhothar",
        "CFBundleExecutable": EXECUTABLE,
        "CFBundleIconFile": "zhothar.icns",
        "CFBundleIdentifier": "games.zhothar.desktop",
        "CFBundleInfoDictionaryVersion": "6.0",
        "CFBundleName": "Zhothar",
        "CFBundlePackageType": "APPL",
        "CFBundleShortVersionString": version,
        "CFBundleVersion": version,
        "LSApplicationCategoryType": "public.app-category.simulation-games",
        "LSMinimumSystemVersion": oldest_macos(contents / "MacOS"),
        "NSHighResolutionCapable": True,
    }
    with open(contents / "Info.plist", "wb") as plist:
        plistlib.dump(info, plist)
    (contents / "PkgInfo").write_bytes(b"APPL????")


if __name__ == "__main__":
    main()
